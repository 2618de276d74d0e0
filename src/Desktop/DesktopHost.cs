namespace Scuffle.Desktop;

internal sealed class DesktopHost(DataFolder data, IAudioSink? audio, bool alwaysLogs) : IHost
{
#pragma warning disable RS0030 // This is where the real clock and real chance come in.
    public DateTime UtcNow => DateTime.UtcNow;

    public int Seed { get; } = Random.Shared.Next();
#pragma warning restore RS0030

    public string DataFolder => data.Location;

    public PreferenceStore Preferences => data.Preferences;

    public IContentFiles Content => ContentFolder.Shipped;

    public IAudioSink? Audio => audio;

    public bool AlwaysLogs => alwaysLogs;

    // The log is on for the first moments of every run, until the game switches it off. Only trouble is worth a line then.
    public void WriteLog(LogLevel level, string message)
    {
        if (alwaysLogs || level is not LogLevel.Info)
            Terminal.Log(level, message);
    }

    public void ReportFailure(Exception failure) => Terminal.Unhandled(failure);
}
