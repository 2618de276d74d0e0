/// <summary>One relic on one guy.</summary>
public sealed class RelicSlot(RelicSO data, RelicBase logic)
{
    public readonly RelicSO data = data;
    public readonly RelicBase logic = logic;
    public float cooldownTimer;
    public int attackCount;
    public bool hasTriggeredOnCombatStart;
    public bool hasTriggeredOnLowHP;

    public bool HasRelic => logic.IsAlive;

    /// <summary>
    /// A passive relic is never used this way. One for the start of combat asks just for its flag,
    /// not for the cooldown or CanExecute.
    /// </summary>
    public bool CanUse => HasRelic && data.triggerType switch
    {
        RelicTriggerType.Passive => false,
        RelicTriggerType.OnCombatStart => !hasTriggeredOnCombatStart,
        _ => cooldownTimer <= 0 && logic.CanExecute(),
    };

    public bool IsReadyFor(RelicTriggerType trigger) => data.triggerType == trigger && CanUse;

    /// <summary>
    /// A chance of 10 percent fires on a draw of up to 0.1.
    /// </summary>
    public bool DrawChance() => Dice.Value <= logic.GetChancePercent() / 100;

    /// <summary>
    /// Init also gives the logic its carrier; until then its Owner property throws.
    /// </summary>
    public void Reset(UnitBase unit)
    {
        (cooldownTimer, attackCount, hasTriggeredOnCombatStart, hasTriggeredOnLowHP) = (0, 0, false, false);
        logic.Init(unit, data);
    }
}
