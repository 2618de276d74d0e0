/*
 * Passes log messages to the host of the current run, which does the actual writing. Every method
 * ends in Write, which needs a current Runtime on the calling thread and throws without one, even
 * when logging is off.
 */
namespace Scuffle.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    private static readonly RunLocal<bool> isEnabled = new(() => true);

    public static bool IsEnabled
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For a failure that was handled. One that was not goes to <see cref="Runtime.Report"/>.</summary>
    public static void Exception(Exception failure) => Write(LogLevel.Error, failure.ToString());

    private static void Write(LogLevel level, string message)
    {
        var host = Runtime.Current.Host;
        // The host's wish overrides the game's switch, so IsEnabled = false silences only hosts
        // whose AlwaysLogs is false.
        if (IsEnabled || host.AlwaysLogs)
            host.WriteLog(level, message);
    }
}
