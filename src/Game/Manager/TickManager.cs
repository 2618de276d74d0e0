/// <summary>The shared ticks. A user adds its handler to one's action, then registers it.</summary>
public sealed class TickManager : LiveSingleton<TickManager>
{
    private readonly TickData gamePlayTick = new(Segment.Update, 0);
    private readonly TickData combatTick = new(Segment.Update, 1);
    private readonly TickData hpTick = new(Segment.Update, 0.25f);
    private readonly TickData shopTick = new(Segment.Update, 1);
    /// <summary>
    /// Built with the same arguments as the shop tick but a separate object, so a handler added to
    /// one does not run with the other.
    /// </summary>
    private readonly TickData coinAdsTick = new(Segment.Update, 1);

    /// <summary>
    /// Null while there is no manager instance, so users must allow for that when they add or
    /// remove handlers.
    /// </summary>
    public static TickData? GamePlayTick => InstanceOrNone?.gamePlayTick;

    public static TickData? CombatTick => InstanceOrNone?.combatTick;

    public static TickData? HpTick => InstanceOrNone?.hpTick;

    public static TickData? ShopTick => InstanceOrNone?.shopTick;

    public static TickData? CoinAdsTick => InstanceOrNone?.coinAdsTick;
}
