/// <summary>Picks a few allies at random. All carriers share one set of the picked, so a crowd gets no more.</summary>
public abstract class TeamRelic(HashSet<UnitBase> buffedUnits) : RelicBase
{
    private static readonly RunLocal<List<UnitBase>> candidates = new(() => []);

    public sealed override bool AutoPlayVfx => false;

    protected HashSet<UnitBase> BuffedUnits => buffedUnits;

    /// <summary>If false, any free place in the set lets a whole new round be picked.</summary>
    protected virtual bool FillsOnlyFreePlaces => true;

    public override void EndRelic() => buffedUnits.Clear();

    // A replay or the way home ends the battle without ending its relics.
    protected override void OnDestroy() => buffedUnits.Clear();

    protected virtual bool CanPick(UnitBase ally) => true;

    protected abstract void Buff(UnitBase ally);

    protected void BuffAllies(int targetCount)
    {
        if (Combat is not { } combat || buffedUnits.Count >= targetCount)
            return;

        var pool = CandidatesAmong(combat.allies);
        for (int left = FillsOnlyFreePlaces ? targetCount - buffedUnits.Count : targetCount; left > 0 && pool.Count > 0; left--)
        {
            var ally = Dice.Pick(pool);
            pool.Remove(ally);
            buffedUnits.Add(ally);
            Buff(ally);
            ShowIconOver(ally);
        }
    }

    private List<UnitBase> CandidatesAmong(List<UnitBase> allies)
    {
        var pool = candidates.Value;
        pool.Clear();
        foreach (var ally in allies)
        {
            if (ally.IsStanding && !buffedUnits.Contains(ally) && CanPick(ally))
                pool.Add(ally);
        }

        return pool;
    }
}
