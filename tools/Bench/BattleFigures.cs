/*
 * Measures the time and the garbage of whole frames, in battles and on the home screen. Each entry
 * in All holds a delegate, so nothing runs until a figure is asked for. The measures start a
 * BattleHost of their own and dispose of it at the end, and those of a fight take their frames
 * from EachFrame.
 */
namespace Scuffle.Bench;

/// <summary>The real game without its drawing. A fight is measured until it is decided, never on an emptied field.</summary>
internal static class BattleFigures
{
    public const int PerSide = 150;
    public const int MostFightFrames = 1200;

    public static Figure[] All =>
    [
        new("fight-mean", "the mean frame of 150 against 150", 1, "ms", () => Measure.Median(3, () => Frames(PerSide).Average())),
        new("fight-p99", "that frame at the 99th percentile", 4, "ms", () => Measure.Median(3, SlowFrame)),
        new("fight-scaling", "1,000 units against 100", 15, "x", Scaling),
        new("fight-garbage", "a frame of 150 against 150, on average", 2048, "bytes", FightGarbage),
        new("fight-queries", "100 rounds of targeting and of 150 blows' queries", 0, "bytes", QueryGarbage),
        new("home-garbage", "600 frames of the idle home screen", 0, "bytes", HomeGarbage),
    ];

    /// <summary>
    /// Runs lazily: each value pulled measures one more frame. The delegate has to step the host
    /// itself, or the fight would never move on.
    /// </summary>
    public static IEnumerable<double> EachFrame(BattleHost host, Func<double> measureFrame)
    {
        for (int frame = 0; frame < MostFightFrames && !host.Combat.IsDecided; frame++)
            yield return measureFrame();
    }

    private static BattleHost Brawl(int perSide)
    {
        var host = new BattleHost();
        host.StartAtHome();
        host.StartBrawl(perSide);
        return host;
    }

    private static double SlowFrame() => Measure.Percentile(Frames(PerSide), 99);

    /// <summary>
    /// 500 a side against 50 is ten times the units, so a cost that grows in step with their number
    /// gives 10.
    /// </summary>
    private static double Scaling() => Measure.Median(5, () => Frames(500).Average() / Frames(50).Average());

    private static double[] Frames(int perSide)
    {
        using var host = Brawl(perSide);
        var step = () => host.Step();
        // The array is filled before the method returns, while the host is still alive.
        return [.. EachFrame(host, () => Measure.Milliseconds(step))];
    }

    private static double FightGarbage()
    {
        using var host = Brawl(PerSide);
        // Made once and used for each frame, so the loop creates no delegate of its own.
        var step = () => host.Step();
        return EachFrame(host, () => Measure.AllocatedBytes(1, step)).Average();
    }

    private static double HomeGarbage()
    {
        using var host = new BattleHost();
        host.StartAtHome();
        // Ten seconds pass first, to keep the work of starting up out of the count.
        host.Advance(10);
        return Measure.AllocatedBytes(600, () => host.Step());
    }

    private static double QueryGarbage()
    {
        using var host = Brawl(PerSide);
        host.Advance(2);
        List<CircleCollider> hits = new(PerSide);
        // A first round outside the measurement takes the one-off allocations, such as growth of
        // the list.
        Round();
        return Measure.AllocatedBytes(100, Round);

        void Round()
        {
            host.Combat.CheckUnit();
            foreach (var unit in host.Combat.allies)
                Physics.OverlapCircle(unit.Attack.attackPoint.Position, unit.Attack.attackRange, unit.Attack.targetLayer, hits);
        }
    }
}
