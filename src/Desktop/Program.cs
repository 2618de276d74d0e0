/*
 * Starts the program and turns its outcome into an exit code. Main parses the options, and Run
 * prints the help or the version, or else plays. A StartupException ends as one line with its own
 * code; other failures are printed in full and give ExitCode.Failure.
 */
namespace Scuffle.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Cultures.FallBackIfMissing();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash(crash.ExceptionObject));
        TaskScheduler.UnobservedTaskException += (_, lost) => Terminal.Unhandled(lost.Exception);

        try
        {
            Run(Options.Parse(arguments));
            return (int)ExitCode.Success;
        }
        catch (StartupException refusal)
        {
            Terminal.Warn(refusal.Message);
            return (int)refusal.Code;
        }
        catch (Exception failure)
        {
            return Crash(failure);
        }
    }

    private static void Run(Options options)
    {
        if (options.ShowsHelp)
            Console.WriteLine(Options.Help);
        else if (options.ShowsVersion)
            Console.WriteLine($"{GameWindow.Title} {Runtime.Version}");
        else
            Play(options);
    }

    private static void Play(Options options)
    {
        // Disposal runs in reverse order. The audio closes before the window, which shuts down
        // SDL, and the signals go last, so a handler waiting on Windows is released only after the
        // data folder's lock.
        using var signals = new QuitSignals();
        using var data = DataFolder.Open(options.DataFolder);
        using var art = new ArtPreloader(ContentFolder.Shipped, "Textures/Brand", "Textures/Home");
        using var window = new GameWindow(options.Size, options.IsSoftware);
        using var audio = AudioDevice.Open();
        var runtime = new Runtime(new DesktopHost(data, audio, options.AlwaysLogs));
        new GameLoop(runtime, window, signals).Run(new ScuffleGame());
    }

    private static int Crash(object failure)
    {
        Terminal.Unhandled(failure);
        return (int)ExitCode.Failure;
    }
}
