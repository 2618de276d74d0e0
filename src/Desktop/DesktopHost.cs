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

    public void WriteLog(LogLevel level, string message) => Terminal.Log(level, message);

    public void ReportFailure(Exception failure) => Terminal.Unhandled(failure);
}
