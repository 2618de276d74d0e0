namespace Scuffle.Bench;

internal static class BattleFigures
{
    private const int FightFrames = 1200;

    public static Figure[] All =>
    [
        new("fight-mean", "the mean frame of 150 against 150", 1, "ms", () => Measure.Median(3, () => Frames(150).Average())),
        new("fight-p99", "that frame at the 99th percentile", 4, "ms", () => Measure.Median(3, () => Percentile99(Frames(150)))),
        new("fight-scaling", "1,000 units against 100", 15, "x", Scaling),
        new("fight-garbage", "a frame of 150 against 150, on average", 2048, "bytes", FightGarbage),
        new("fight-queries", "100 rounds of targeting and of 150 blows' queries", 0, "bytes", QueryGarbage),
    ];

    private static double Percentile99(double[] frames) => frames.Order().ElementAt(frames.Length * 99 / 100);

    private static double Scaling() => Measure.Median(3, () => Frames(500).Average() / Frames(50).Average());

    private static double[] Frames(int perSide)
    {
        using var host = StartFight(perSide);
        return [.. Enumerable.Range(0, FightFrames).Select(_ => Measure.Milliseconds(() => host.Step()))];
    }

    private static double FightGarbage()
    {
        using var host = StartFight(150);
        return Measure.AllocatedBytes(FightFrames, () => host.Step()) / FightFrames;
    }

    private static double QueryGarbage()
    {
        using var host = StartFight(150);
        List<CircleCollider> hits = new(150);
        Round();
        return Measure.AllocatedBytes(100, Round);

        void Round()
        {
            host.Combat.CheckUnit();
            foreach (var unit in host.Combat.allies)
                Physics.OverlapCircle(unit.Attack.attackPoint.Position, unit.Attack.attackRange, unit.Attack.targetLayer, hits);
        }
    }

    /// <summary>Two seconds in, when the ranks have met.</summary>
    private static BattleHost StartFight(int perSide)
    {
        var host = BattleHost.Open();
        host.AddArmies(perSide, perSide);
        host.Fight();
        host.Advance(2);
        return host;
    }
}
