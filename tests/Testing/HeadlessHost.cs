using System.Runtime.ExceptionServices;

namespace Scuffle.Testing;

/// <summary>Runs a game with no window, on clocks that move only when told. A failure that the game reports fails the test.</summary>
public partial class HeadlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<Exception> failures = [];
    private Runtime? runtime;
    private PreferenceStore? preferences;

    /// <summary>Replaced by a host that also draws or times its frames.</summary>
    public Action<Runtime> RunFrame { get; set; } = runtime => runtime.Step(FrameSeconds);

    public DateTime UtcNow { get; set; } = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    public int Seed { get; set; } = 1;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("scuffle-").FullName;

    /// <summary>Between runs this is what the disk holds; set keys here to seed the next launch.</summary>
    public PreferenceStore Preferences => preferences ??= new(new DataFiles(DataFolder, durable: false), Logged.Add);

    public EditableContent Content { get; } = new();

    public IAudioSink? Audio { get; set; }

    public bool AlwaysLogs { get; set; } = true;

    public List<string> Logged { get; } = [];

    public List<string> LoggedErrors { get; } = [];

    /// <summary>Set by a test that provokes failures and reads them from <see cref="Failures"/>.</summary>
    public bool ExpectsFailures { get; set; }

    public IReadOnlyList<Exception> Failures => failures;

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("Launch a game first.");

    IContentFiles IHost.Content => Content;

    /// <summary>A running engine with one empty scene.</summary>
    public static HeadlessHost Empty(Action<Catalogue>? register = null)
    {
        var host = new HeadlessHost();
        host.Launch(new EmptyGame(register));
        return host;
    }

    /// <summary>Starts a run, after quitting the one before. The data folder and the UTC clock carry over.</summary>
    public void Launch(IGame game)
    {
        Quit();
        Preferences.Flush();
        runtime = new Runtime(this);
        runtime.Launch(game);
        ThrowFailures();
    }

    public void Quit()
    {
        runtime?.Quit();
        Crash();
        ThrowFailures();
    }

    /// <summary>Ends the run as a killed process would, with no callback and no flush.</summary>
    public void Crash()
    {
        if (runtime is not null)
            preferences = null;
        runtime = null;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);
            RunFrame(Runtime);
            ThrowFailures();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds and returns the seconds that took.</summary>
    public float StepUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > limit)
                throw new TimeoutException($"Still not true after {limit} s of play: {what}");
            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Starts asynchronous game code and steps until it has its result.</summary>
    public T Await<T>(Func<Task<T>> start)
    {
        Task<T>? task = null;
        Await(() => (Task)(task = start()));
        return task!.Result;
    }

    public void Await(Func<Task> start)
    {
        var task = Task.CompletedTask;
        Runtime.Invoke(() => task = start());
        StepUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    void IHost.WriteLog(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level is LogLevel.Error)
            LoggedErrors.Add(message);
    }

    void IHost.ReportFailure(Exception failure) => failures.Add(failure);

    private void ThrowFailures()
    {
        if (ExpectsFailures || failures is not [var first, ..])
            return;

        failures.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
