/// <summary>Firing only readies the jar. The extra life is counted at the death itself, which the blow may not bring.</summary>
public sealed class RelicBrainJar : RelicBase
{
    private const float VfxHeight = 2.5f;

    private static readonly RunLocal<HashSet<UnitBase>> RevivedUnits = new(() => []);

    public float reviveDelay = 2;
    public float reviveHpPercent = 0.5f;
    public Layout<SceneObject>? deadVfxPrefab;
    public Layout<SceneObject>? reviveVfxPrefab;

    private bool isReady;

    public override RelicName GetRelicName() => RelicName.BrainJar;

    public override void Execute() => isReady |= RevivedUnits.Value.Add(Owner);

    public override void OnOwnerFall()
    {
        if (!isReady || IsBattleOver)
            return;

        isReady = false;
        Combat?.OnUnitAdd(Owner);
        StartRoutine(ReviveRoutine());
    }

    public override void EndRelic()
    {
        // Not at a death in mid-fight, or the jar would answer the next one too.
        if (IsBattleOver)
            RevivedUnits.Value.Clear();
    }

    public IEnumerable<Wait> ReviveRoutine()
    {
        Spawn(deadVfxPrefab, Owner.Position);
        yield return Wait.Seconds(reviveDelay);
        if (IsBattleOver || !Owner.IsDead)
            yield break;

        Spawn(reviveVfxPrefab, Owner.Position + new Vector2(0, VfxHeight));
        Owner.Revive(reviveHpPercent);
        ShowIconOver(Owner);
    }

    protected override void OnDestroy() => RevivedUnits.Value.Clear();
}
