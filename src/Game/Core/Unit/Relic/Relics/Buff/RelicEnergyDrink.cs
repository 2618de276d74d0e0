/// <summary>
/// Serves rounds of speed to allies for as long as the carrier stands. Execute starts ServeRounds
/// on the carrier, which calls BuffAllies at once and again after each interval. Buff raises both
/// speeds of an ally and starts WearOff on his StatController, which takes them back after
/// buffDuration and drops him from the set of buffed units that carriers share.
/// </summary>
public sealed class RelicEnergyDrink() : TeamRelic(buffedUnits.Value)
{
    /// <summary>
    /// Marks this relic's modifiers, so that one call in WearOff removes both speeds and leaves
    /// those of other sources alone.
    /// </summary>
    private static readonly object EnergyDrinkSource = new();
    private static readonly RunLocal<HashSet<UnitBase>> buffedUnits = new(() => []);

    /// <summary>
    /// Shares, not percent: 0.5 adds half of the ally's current stat.
    /// </summary>
    public float[] attackSpeedPercentByLevel = [0.5f, 0.6f, 0.7f];
    public float[] moveSpeedPercentByLevel = [0.3f, 0.4f, 0.5f];
    public int[] targetCountByLevel = [2, 3, 4];
    public float interval = 9;
    public float buffDuration = 5;

    private Routine? loop;

    protected override bool FillsOnlyFreePlaces => false;

    public override RelicName GetRelicName() => RelicName.EnergyDrink;

    public override void Execute()
    {
        // A second Execute replaces the loop; two side by side would serve twice as often.
        loop?.Stop();
        loop = Owner.StartRoutine(ServeRounds());
    }

    public override void EndRelic()
    {
        base.EndRelic();
        // Stops further rounds. The WearOff timers run on the allies' StatControllers, so stopping
        // the loop does not touch them.
        loop?.Stop();
        loop = null;
        Owner.Feedback.ShowHideEnergyDrinkVfx(false);
    }

    protected override void Buff(UnitBase ally)
    {
        Raise(ally, StatType.AttackSpeed, ForLevel(attackSpeedPercentByLevel));
        Raise(ally, StatType.MoveSpeed, ForLevel(moveSpeedPercentByLevel));
        ally.ApplySpeedStats();
        ally.Feedback.ShowHideEnergyDrinkVfx(true);

        // Not the ally's own routine, which would stop at his death and leave him fast for good once revived.
        ally.StatController.StartRoutine(WearOff(ally));
    }

    /// <summary>
    /// The share is turned into a fixed amount on the spot: a stat of 2 at share 0.5 gains 1, and
    /// keeps that 1 if the stat changes later.
    /// </summary>
    private static void Raise(UnitBase ally, StatType stat, float share) =>
        ally.StatController.AddFlatModifier(stat, share * ally.Stats.GetStat(stat), EnergyDrinkSource);

    private IEnumerable<Wait> ServeRounds()
    {
        while (Owner.IsStanding)
        {
            BuffAllies(ForLevel(targetCountByLevel));
            yield return Wait.Seconds(interval);
        }
    }

    private IEnumerable<Wait> WearOff(UnitBase ally)
    {
        yield return Wait.Seconds(buffDuration);
        ally.StatController.RemoveModifierFromSource(EnergyDrinkSource);
        // Has to follow the removal, as the call in Buff follows the raise, so that the speeds are
        // applied from the changed stats.
        ally.ApplySpeedStats();
        ally.Feedback.ShowHideEnergyDrinkVfx(false);
        BuffedUnits.Remove(ally);
    }
}
