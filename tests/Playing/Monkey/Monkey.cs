namespace Scuffle.Playing;

/// <summary>Mistreats the game from one save, the same way for the same seed, and throws as soon as it breaks.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesRemembered = 25;

    private readonly GameHost host;
    private readonly Random random;
    private readonly Watchdog watchdog;
    private readonly Queue<string> lastMoves = [];
    private readonly int seed;
    private float frameSeconds = HeadlessHost.FrameSeconds;

    public Monkey(Progress progress, int seed)
    {
        (host, random, this.seed) = (progress.Start(seed), new Random(seed), seed);
        watchdog = new Watchdog(host, Tally);
        host.RunFrame = runtime =>
        {
            runtime.Step(frameSeconds);
            watchdog.CheckFrame();
        };
    }

    public Tally Tally { get; } = new();

    /// <summary>Ends on the home screen.</summary>
    public void Play(TimeSpan span)
    {
        try
        {
            // Some monkeys loiter in the menus, and some hurry from fight to fight.
            var moves = Moves(purpose: Math.Pow(3, random.Next(5)));
            while (Tally.Played < span)
                Make(Pick(moves, move => move.Weight).Act);
            Make(GoHome);
        }
        catch (Exception failure)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"scuffle-monkey-{seed}.png");
            host.ExpectsFailures = true;
            host.SavePicture(picture);
            throw new InvalidOperationException(
                $"Monkey {seed} broke the game (see {picture}) with: {string.Join(", ", lastMoves)}", failure);
        }
    }

    public void Dispose() => host.Dispose();

    private (double Weight, Action Act)[] Moves(double purpose) =>
    [
        (30, Tap), (8, DoubleTap), (6, TapTwoAtOnce), (3, Drum), (3, Hold), (8, Drag), (6, TapAnywhere), (3, LeaveAFingerDown),
        (2, Wheel), (2, Type), (8, Linger), (purpose, PlayOn), (0.5, GoHome), (0.1, Cheat),
        (1.5, Resize), (1.5, LoseFocus), (1.5, Stall), (0.3, SwitchAds), (0.5, Draw), (0.2, Quit), (0.2, Crash),
    ];

    private void Make(Action move)
    {
        Note(move.Method.Name);
        move();
        Tally.Moves++;

        // Mostly too soon for any animation to end, which is when a screen is most likely to be caught out.
        host.Step(random.Next(3) == 0 ? random.Next(45) : random.Next(4));
        watchdog.CheckRecords();
    }

    private void Note(string what)
    {
        lastMoves.Enqueue(what);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private void Linger() => host.Advance(random.NextSingle() * 3);

    private void GoHome()
    {
        host.GoHome();
        watchdog.CheckHome();
        Tally.Count("ways home");
    }

    private static void Repeat(int times, Action act)
    {
        for (int i = 0; i < times; i++)
            act();
    }

    private T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = random.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }
}
