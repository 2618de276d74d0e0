/// <summary>Heals before the death test, so it can undo a killing blow.</summary>
public sealed class RelicHamburger : RelicBase
{
    private const float VfxHeight = 2.5f;

    /// <summary>
    /// Does two jobs: its size counts the heals given, and its members are those who may not have
    /// another.
    /// </summary>
    private static readonly RunLocal<HashSet<UnitBase>> HealedUnits = new(() => []);

    public int[] healAddByLevel = [50, 75, 100];
    public int[] healCountByLevel = [2, 3, 4];
    public Layout<SceneObject>? healVfxPrefab;

    public override RelicName GetRelicName() => RelicName.Hamburger;

    public override void Execute()
    {
        // The limit is tested first, so a unit that comes too late is not entered. With a limit of
        // 2, the third unit gets nothing, nor does one of the first two on a second trigger.
        if (HealedUnits.Value.Count >= ForLevel(healCountByLevel) || !HealedUnits.Value.Add(Owner))
            return;

        var health = Owner.Health;
        // Never above the HP stat: 80 plus 50 with an HP of 100 gives 100.
        health.CurrentHealth = Math.Min(health.CurrentHealth + ForLevel(healAddByLevel), Owner.Stats.GetStat(StatType.HP));
        Spawn(healVfxPrefab, Owner.Position + new Vector2(0, VfxHeight));
        ShowIconOver(Owner);
    }

    public override void EndRelic() => HealedUnits.Value.Clear();

    protected override void OnDestroy() => HealedUnits.Value.Clear();
}
