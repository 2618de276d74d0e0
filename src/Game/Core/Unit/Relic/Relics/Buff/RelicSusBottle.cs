/// <summary>
/// Makes allies picked at random larger or smaller. Execute passes the level's head count to
/// BuffAllies, which marks each pick in the shared set and calls Buff on it to draw the direction.
/// </summary>
public sealed class RelicSusBottle() : TeamRelic(buffedUnits.Value)
{
    private static readonly RunLocal<HashSet<UnitBase>> buffedUnits = new(() => []);

    public float[] scalePercentByLevel = [0.2f, 0.25f, 0.3f];
    public int[] unitCountByLevel = [1, 2, 3];
    public Layout<SceneObject>? scaleVfxPrefab;

    public static void ApplyScale(UnitBase unit, float scaleMult) => unit.Resize(scaleMult);

    public override RelicName GetRelicName() => RelicName.SusBottle;

    public override void Execute() => BuffAllies(ForLevel(unitCountByLevel));

    public void SpawnVfx(Vector2 pos) => Spawn(scaleVfxPrefab, pos);

    protected override void Buff(UnitBase ally)
    {
        float change = ForLevel(scalePercentByLevel);
        // With a change of 0.25, a roll of 0.6 scales by 1.25, and a roll of 0.5 by 0.75.
        ApplyScale(ally, Dice.Value > 0.5f ? 1 + change : 1 - change);
        SpawnVfx(ally.Position);
    }
}
