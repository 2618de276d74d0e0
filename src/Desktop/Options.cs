/*
 * Turns the command line into an immutable record of settings. Parse takes arguments from a queue
 * in order, and an option with a value takes the next one from the same queue. Each option copies
 * the record with one property changed, so the last of a repeated option wins. A bad argument
 * throws a StartupException with the BadOption code, which Program turns into one line and an exit
 * code.
 */
using System.Globalization;

namespace Scuffle.Desktop;

internal readonly record struct WindowSize(int Width, int Height);

internal sealed record Options
{
    public const string Help = """
        Usage: Scuffle [options]

          --data-dir DIR  where progress is kept (default: Scuffle in your local application data)
          --size WxH      the window's size (default: 540x960, or smaller to fit the screen)
          --software      draw on the CPU, without OpenGL
          --log           print the game's log
          --help          print this text
          --version       print the version
        """;

    /// <summary>
    /// Also given to the window as its minimum size.
    /// </summary>
    public const int ShortestSide = 120;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet; opening the data folder
    /// creates it.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>Null fits the window to the screen.</summary>
    public WindowSize? Size { get; private init; }

    public bool IsSoftware { get; private init; }

    public bool AlwaysLogs { get; private init; }

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(option, rest) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--software" => options with { IsSoftware = true },
                "--log" => options with { AlwaysLogs = true },
                "--help" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw Bad($"Unknown option '{option}'."),
            };
        }

        return options;
    }

    /// <summary>
    /// A value that starts with two dashes is refused, so "--data-dir --log" is reported as a
    /// missing value and does not make a folder named "--log".
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value is not ("" or ['-', '-', ..]) ? value : throw Bad($"{option} needs a value.");

    /// <summary>
    /// "540x960" gives 540 by 960. "540" and "1x2x3" fail on the number of parts, and "100x960"
    /// because 100 is under the shortest side.
    /// </summary>
    private static WindowSize ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } across && ParseSide(height) is { } down
            ? new WindowSize(across, down)
            : throw Bad($"--size takes WxH, each from {ShortestSide} to {LongestSide}, not '{text}'.");

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;

    private static StartupException Bad(string message) => new($"{message} Try --help.", ExitCode.BadOption);
}
