namespace Scuffle.Engine;

/// <summary>Everything a run takes from the outside world, so that a test can hand in its own.</summary>
public interface IHost
{
    DateTime UtcNow { get; }

    int Seed { get; }

    /// <summary>An existing folder for everything that outlasts the run.</summary>
    string DataFolder { get; }

    PreferenceStore Preferences { get; }

    IContentFiles Content { get; }

    /// <summary>Null plays silently.</summary>
    IAudioSink? Audio { get; }

    /// <summary>True to receive the log even after the game has switched it off.</summary>
    bool AlwaysLogs { get; }

    void WriteLog(LogLevel level, string message);

    /// <summary>A failure that nobody caught or awaited. The run goes on.</summary>
    void ReportFailure(Exception failure);
}
