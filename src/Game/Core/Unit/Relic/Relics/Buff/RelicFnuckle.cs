/// <summary>
/// Strengthens the attack of NormalGuy allies. Execute passes the level's count to BuffAllies,
/// which relies on CanPick for who qualifies and on Buff for the bonus; no step here takes that
/// bonus back.
/// </summary>
public sealed class RelicFnuckle() : TeamRelic(buffedUnits.Value)
{
    private static readonly object KnuckleSource = new();
    private static readonly RunLocal<HashSet<UnitBase>> buffedUnits = new(() => []);

    public float[] atkPercentByLevel = [0.15f, 0.2f, 0.25f];
    public int[] targetCountByLevel = [2, 4, 6];

    public override RelicName GetRelicName() => RelicName.Fnuckle;

    public override void Execute() => BuffAllies(ForLevel(targetCountByLevel));

    /// <summary>
    /// Being buffed, not carrying the relic, switches the special look on.
    /// </summary>
    public override bool IsUnitVisualOverrideActive() => BuffedUnits.Contains(Owner);

    protected override bool CanPick(UnitBase ally) => ally.data.dudeVariant is DudeVariant.NormalGuy;

    protected override void Buff(UnitBase ally)
    {
        ally.StatController.AddPercentModifier(StatType.Attack, ForLevel(atkPercentByLevel), KnuckleSource);
        // The attack is handed its damage as a number, so the stat must be read again after the
        // modifier is in.
        ally.Attack.SetAttackDamage(ally.Stats.GetStat(StatType.Attack));
        ally.Visual.RefreshPose();
    }
}
