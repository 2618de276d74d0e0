/// <summary>What one relic does for one guy. Its <see cref="RelicSO"/> says when.</summary>
public abstract class RelicBase : Behaviour
{
    private UnitBase? owner;
    private RelicSO? data;
    private RelicSave? save;

    /// <summary>False for a relic that shows its icon itself, over whoever it picks.</summary>
    public virtual bool AutoPlayVfx => true;

    protected static CombatManager? Combat => LevelController.Existing?.combatManager;

    /// <summary>From the last death on, nobody may join the fight.</summary>
    protected static bool IsBattleOver => Combat is not { IsDecided: false };

    protected UnitBase Owner => owner ?? throw new InvalidOperationException($"{GetRelicName()} has no carrier yet.");

    protected UnitBase? LivingTarget => Owner.Target is UnitBase { IsStanding: true } target ? target : null;

    public virtual RelicName GetRelicName() => data?.relicName ?? RelicName.SusBottle;

    public virtual float GetChancePercent() => 0;

    public virtual float GetChancePercentForLevel(int level) => GetChancePercent();

    public virtual void Init(UnitBase owner, RelicSO data) =>
        (this.owner, this.data, save) = (owner, data, DataManager.Save.Relic);

    public abstract void Execute();

    public virtual bool CanExecute() => true;

    /// <summary>The carrier is dead, and the sides have not been counted yet.</summary>
    public virtual void OnOwnerFall() { }

    /// <summary>Ends running effects, at the carrier's death or its side's win.</summary>
    public virtual void EndRelic() { }

    /// <summary>If true, the carrier waits until <see cref="UnitAttack.NotifySpecialAttackComplete"/> is called.</summary>
    public virtual bool IsAsyncSpecialAttack() => false;

    public virtual bool IsUnitVisualOverrideActive() => true;

    public virtual void OnVfxTrigger() { }

    protected static T ForLevel<T>(T[] byLevel, int level) => byLevel[Math.Clamp(level, 1, byLevel.Length) - 1];

    protected static void Spawn(Layout<SceneObject>? effect, Vector2 position, float rotation = 0) =>
        effect?.Pool.Spawn(position, rotation);

    protected T ForLevel<T>(T[] byLevel) => ForLevel(byLevel, save?.GetRelicLevel(GetRelicName()) ?? 1);

    protected int Damage(float multiplier) => (int)MathF.Round(multiplier * Owner.Stats.GetStat(StatType.Attack));

    protected void ShowIconOver(UnitBase unit) => unit.relic?.TriggerVfx(GetRelicName());
}
