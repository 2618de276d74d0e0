/// <summary>May throw its carrier clear and call small helpers, once.</summary>
public sealed class RelicForbiddenScroll : RelicBase
{
    private const float SummonDelay = 0.2f;

    private static readonly RunLocal<HashSet<UnitBase>> ActivatedOwners = new(() => []);

    public float triggerChance = 0.5f;
    public required UnitType ninjaUnitType;
    public required int ninjaId;
    public int summonCount = 2;
    public float summonScale = 0.7f;
    public float summonHpPercent = 0.5f;
    public Vector2 summonOffset = new(1.5f, 0);
    public Layout<SceneObject>? summonVfxPrefab;

    /// <summary>
    /// Switched off on summoned ninjas, so that helpers do not call helpers of their own.
    /// </summary>
    public bool CanSummon { get; set; }

    public override RelicName GetRelicName() => RelicName.ForbiddenScroll;

    public override void Init(UnitBase owner, RelicSO data)
    {
        base.Init(owner, data);
        CanSummon = true;
    }

    public override void Execute()
    {
        // A failed roll does not enter the carrier in the set, so a later trigger may roll again.
        // With a chance of 0.5, a roll of 0.5 still passes.
        if (!CanSummon || ActivatedOwners.Value.Contains(Owner) || Dice.Value > triggerChance)
            return;

        // Entered before the delayed summon begins, so that a trigger in the meantime cannot start
        // a second one.
        ActivatedOwners.Value.Add(Owner);
        // Only the throw depends on these two; the helpers come either way.
        if (Owner is { Target: not null, FromUnit: not null })
            Owner.OnKnockBackFly();
        ShowIconOver(Owner);
        Run(SummonNinjas);
    }

    public async Task SummonNinjas()
    {
        await Delay(SummonDelay);
        // The first helper stands 1.5 to the left and the rest 1.5 to the right, before the yard's
        // limits apply. A load that yields nothing costs only that helper.
        for (int i = 0; i < summonCount && !IsBattleOver; i++)
        {
            if (await AddressableManager.Instance.LoadUnit<Dude>(ninjaUnitType, ninjaId) is not { } ninja)
                continue;

            // The last blow may have landed while he was loading.
            if (IsBattleOver)
                ninja.Object.DestroyNow();
            else
                Enlist(ninja, summonOffset * new Vector2(i == 0 ? -1 : 1, 1));
        }
    }

    protected override void OnDestroy() => ActivatedOwners.Value.Clear();

    private void Enlist(Dude ninja, Vector2 offset)
    {
        ninja.Position = Yard.Clamp(Owner.Position + offset);
        ninja.Resize(summonScale);
        ninja.Init(Owner.Id, Owner.level);

        // Half of the owner's 300 would be 150. The floor of 1 keeps a helper of a very weak owner
        // from starting with no health.
        float health = Math.Max(summonHpPercent * Owner.Stats.GetStat(StatType.HP), 1);
        ninja.Stats.SetBaseValue(StatType.HP, health);
        ninja.Health.CurrentHealth = health;
        // Must follow the ninja's own setup, because this relic's Init turns CanSummon on. A ninja
        // without the scroll is left as he is.
        ninja.relic?.Find<RelicForbiddenScroll>(RelicName.ForbiddenScroll)?.CanSummon = false;

        // He is on the dudes' list and in the battle before StartAction sets him going.
        LevelController.Dude.listDudes.Add(ninja);
        Combat?.OnUnitAdd(ninja);
        ninja.StartAction();
        Spawn(summonVfxPrefab, ninja.Position);
    }
}
