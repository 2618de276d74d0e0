/*
 * Measures the engine's own cost, in time and in allocated bytes, with crowds of agents on a
 * headless host. Each measurement opens an empty host, fills a yard with agents and advances it
 * before counting, so that start-up stays out of the result. The agents get new goals as long as
 * the frames run, which keeps the load steady.
 */
namespace Scuffle.Bench;

internal static class EngineFigures
{
    public static Figure[] All =>
    [
        new("crowd-step", "a frame of 300 moving, colliding agents", 1, "ms", () => CrowdFrame(300)),
        new("crowd-scaling", "1,000 agents against 100, equally dense", 15, "x", CrowdScaling),
        new("crowd-garbage", "600 frames of 300 agents, with a query each", 0, "bytes", CrowdGarbage),
        new("idle-garbage", "600 frames of a scene of 300 agents at rest", 0, "bytes", IdleGarbage),
    ];

    /// <summary>
    /// Each sample times both sizes and divides them, so the limit of 15 leaves some room above the
    /// 10 of linear growth.
    /// </summary>
    private static double CrowdScaling() => Measure.Median(5, () => CrowdFrame(1000) / CrowdFrame(100));

    private static double CrowdFrame(int agents)
    {
        using var host = HeadlessHost.Empty();
        AddAgents(agents, speed: 4);
        host.Advance(2);
        return Measure.MedianMilliseconds(300, () => host.Step());
    }

    private static double CrowdGarbage()
    {
        using var host = HeadlessHost.Empty();
        AddAgents(300, speed: 4);
        List<CircleCollider> hits = new(300);
        host.Advance(2);
        // One uncounted run takes the first-call allocations of the step and the query, which
        // would otherwise break the limit of 0.
        Frame();
        return Measure.AllocatedBytes(600, Frame);

        void Frame()
        {
            host.Step();
            Physics.OverlapCircle(Vector2.Zero, 4, LayerMask.All, hits);
        }
    }

    private static double IdleGarbage()
    {
        using var host = HeadlessHost.Empty();
        AddAgents(300, speed: 0);
        host.Advance(2);
        return Measure.AllocatedBytes(600, () => host.Step());
    }

    /// <summary>As dense as the fullest yard, whatever the count.</summary>
    private static void AddAgents(int count, float speed)
    {
        // The area grows with the count: 300 agents get 22 by 30, and 1,000 get about 40.2 by
        // 54.8. The float divisor matters, as 100 / 300 in integers is 0.
        var yard = Rect.Around(Vector2.Zero, new Vector2(22, 30) * MathF.Sqrt(count / 300f));
        Crowd.Bounds = yard;
        for (int i = 0; i < count; i++)
        {
            var brawler = Brawler.Add(yard.PointAt(new Vector2(Dice.Value, Dice.Value)), radius: 0.7f, health: 1);
            brawler.Agent.Locomotion = Locomotion.Default with { Speed = speed };
            brawler.Add(new Wanderer(brawler.Agent));
        }
    }

    /// <summary>Keeps an agent jostling for good; a small crowd with fixed goals would sort itself out sooner.</summary>
    private sealed class Wanderer(CrowdAgent agent) : Behaviour
    {
        /// <summary>
        /// Starts at 0, so the first frame already picks a destination.
        /// </summary>
        private float secondsLeft;

        protected override void OnFrame()
        {
            secondsLeft -= Time.Delta;
            if (secondsLeft <= 0)
                (secondsLeft, agent.Destination) = (Dice.Range(1f, 2f), Object.Position + Dice.Direction * 10);
        }
    }
}
