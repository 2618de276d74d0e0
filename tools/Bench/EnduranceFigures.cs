/*
 * Plays the game for very long stretches and reports what goes wrong, with a limit of 0 for both
 * figures. The monkey figure runs seeded random players in parallel, each with its own tally, and
 * merges the tallies into one total under a lock. The leak figure plays a single marathon, takes
 * stock after 10 battles and again after 100, and adds up what has grown.
 */
namespace Scuffle.Bench;

/// <summary>The long runs that try to break the game.</summary>
internal static class EnduranceFigures
{
    private const int Cores = 3;
    private const int Monkeys = 64;

    private static readonly TimeSpan monkeyTime = TimeSpan.FromMinutes(10);

    public static Figure[] All =>
    [
        new("monkey", $"faults in {(Monkeys * monkeyTime).TotalHours:0.#} hours of random play", 0, "faults", MonkeyFaults),
        new("leaks", "what 100 battles hold beyond 10: objects, listeners, tweens, waits, whole MB", 0, "more", Leaks),
    ];

    /// <summary>MONKEY_SEED moves on to other monkeys. A failure names its seed, which repeats it.</summary>
    private static double MonkeyFaults()
    {
        int first = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out int chosen) ? chosen : 0;
        int count = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_COUNT"), out chosen) ? chosen : Monkeys;
        var total = new Tally();
        // The upper bound is exclusive: a MONKEY_SEED of 64 with the default count plays seeds 64
        // to 127.
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = Cores }, seed =>
        {
            var tally = PlayMonkey(seed);
            lock (total)
                total.Add(tally);
        });

        Console.WriteLine($"{total.Played.TotalHours:0.0} hours, {total.Moves} moves. Reached:");
        foreach (var (what, times) in total.Reached)
            Console.WriteLine($"{times,8} {what}");
        // Without a fault the key is missing, and the default of 0 meets the limit.
        return total.Reached.GetValueOrDefault("faults");
    }

    private static Tally PlayMonkey(int seed)
    {
        var saves = Enum.GetValues<Progress>();
        using var monkey = new Monkey(saves[seed % saves.Length], seed);
        try
        {
            monkey.Play(monkeyTime);
        }
        catch (InvalidOperationException failure)
        {
            // A fault ends this monkey's run early, yet its tally still reaches the total. Other
            // exception types are not caught here.
            Console.WriteLine(failure);
            monkey.Tally.Count("faults");
        }

        return monkey.Tally;
    }

    private static double Leaks()
    {
        using var marathon = new Marathon();
        var (early, earlyMegabytes) = Count(marathon, 10);
        var (late, lateMegabytes) = Count(marathon, 100);
        int[] growth =
        [
            late.Objects - early.Objects, late.Listeners - early.Listeners, late.Tweens - early.Tweens, late.Waits - early.Waits,
            late.OldBattles - early.OldBattles, (int)(lateMegabytes - earlyMegabytes),
        ];
        // Shrinkage is dropped so that it cannot hide growth: 3 more objects and 5 fewer tweens
        // give 3, not -2. The cast above has already cut 0.9 MB to 0.
        return growth.Where(more => more > 0).Sum();
    }

    private static (Census, double Megabytes) Count(Marathon marathon, int battles)
    {
        var census = marathon.PlayUpTo(battles);
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        Console.WriteLine($"After {battles} battles: {census}, {megabytes:0.00} MB managed");
        return (census, megabytes);
    }
}
