/*
 * Defines the figures that need a real window, and gets their values from separate processes
 * started through Probe. Nothing is started until a figure's function is called, so a figure
 * skipped for want of a display costs nothing. The GL fight figures share one run, while the
 * start, software and tour figures start processes of their own.
 */
namespace Scuffle.Bench;

/// <summary>Measured on the display that is there, on GL unless the name says otherwise.</summary>
internal static class WindowFigures
{
    private const string Software = "--software";
    private const double FrameAt60 = 16.7;

    /// <summary>
    /// Runs at the first read and then serves four figures. A failure is kept as well, and is
    /// thrown again instead of starting another run.
    /// </summary>
    private static readonly Lazy<Dictionary<string, double>> fight = new(() => Probe.Run(nameof(WindowFight)));

    /// <summary>
    /// On Linux either variable will do, and an empty one counts as unset; other systems are taken
    /// to have a display.
    /// </summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public static IEnumerable<Figure> All => OnDisplay(
        new("window-fight", "a whole frame of that fight over a bare loop's", 2, "x", () => fight.Value[WindowFight.Ratio]),
        new("window-garbage", "a whole frame of that fight, on average", 2048, "bytes", () => fight.Value[WindowFight.FightGarbage]),
        new("window-idle", "300 whole frames of the home screen", 0, "bytes", () => fight.Value[WindowFight.HomeGarbage]),
        new("window-memory", "the peak of the process in that fight", 300, "MB", () => fight.Value[WindowFight.Memory]),
        new("start", "from starting the program to its first frame", 1, "s", () => FirstFrame()),
        new("start-software", "the same with --software", 1, "s", () => FirstFrame(Software)));

    public static IEnumerable<Figure> OnRequest => OnDisplay(
        new("software-fight", "a whole frame of the fight with --software", FrameAt60, "ms", SoftwareFight),
        new("tour-gl", "the median frame of the slowest screen", FrameAt60, "ms", () => SlowestStop()),
        new("tour-software", "the same with --software", FrameAt60, "ms", () => SlowestStop(Software)));

    /// <summary>
    /// Sets the flag in one place, which makes Program print a skip, not a miss, where there is no
    /// display.
    /// </summary>
    private static IEnumerable<Figure> OnDisplay(params Figure[] figures) =>
        figures.Select(figure => figure with { NeedsDisplay = true });

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// Each of the five samples starts the program again with a new data folder.
    /// </summary>
    private static double FirstFrame(params string[] options) => Measure.Median(5, () => Probe.SecondsToFirstFrame(options));

    private static double SoftwareFight() => Probe.Run(nameof(WindowFight), Software)[WindowFight.Frame];

    private static double SlowestStop(params string[] options) => Probe.Run(nameof(Tour), options)[Tour.SlowestStop];
}
