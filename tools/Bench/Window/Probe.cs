using System.Diagnostics;
using System.Globalization;
using Scuffle.Desktop;

namespace Scuffle.Bench;

/// <summary>
/// Measures in a fresh process with the program's own runtime settings, so that compilation, collection and memory
/// are what a player gets. The process answers with lines of "name=value"; any other line is passed on.
/// </summary>
internal static class Probe
{
    public const string Switch = "--probe";

    private static string ProgramFile => typeof(GameWindow).Assembly.Location;

    public static Dictionary<string, double> Run(string name, params string[] options)
    {
        string settings = Path.ChangeExtension(ProgramFile, "runtimeconfig.json");
        using var process = Start(["exec", "--runtimeconfig", settings, typeof(Probe).Assembly.Location, Switch, name, .. options]);
        Dictionary<string, double> answers = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('=') is [var key, var value])
                answers[key] = double.Parse(value, CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? answers : throw new InvalidOperationException($"The {name} probe failed.");
    }

    public static int RunHere(string name, string[] options)
    {
        using var stage = new Stage(Options.Parse(options).IsSoftware);
        foreach (var (key, value) in name is nameof(Tour) ? new Tour(stage).Run() : new WindowFight(stage).Run())
            Console.WriteLine(FormattableString.Invariant($"{key}={value}"));
        return 0;
    }

    /// <summary>Starts the real program as a new player, and waits for it to say that its window shows a frame.</summary>
    public static double SecondsToFirstFrame(params string[] options)
    {
        var data = Directory.CreateTempSubdirectory("scuffle-");
        var clock = Stopwatch.StartNew();
        using var process = Start([ProgramFile, "--log", "--data-dir", data.FullName, .. options]);
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(GameLoop.ShownMessage, StringComparison.Ordinal))
                    return clock.Elapsed.TotalSeconds;
            }

            throw new InvalidOperationException("The program ended without showing a frame.");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static Process Start(string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException("dotnet did not start.");
}
