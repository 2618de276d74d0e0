/// <summary>
/// Drops spawnCount traps at random spots within spawnRadius of the carrier, and gives each its
/// owner and force at once, since a trap without an owner catches nobody.
/// </summary>
public sealed class RelicBananaPeel() : ChanceRelic(chancePercentByLevel: [2, 3, 4])
{
    public Layout<BananaPeelTrap>? trapPrefab;
    public float spawnRadius = 1.5f;
    public int spawnCount = 1;
    public float forceMultiplier = 1.5f;

    public override RelicName GetRelicName() => RelicName.BananaPeel;

    public override void Execute()
    {
        for (int i = 0; i < spawnCount; i++)
            trapPrefab?.Pool.Spawn(Owner.Position + Dice.InsideUnitCircle * spawnRadius).Setup(Owner, forceMultiplier);
    }
}
