/*
 * Plays Firebase as client and app in one object, writing events and crash lines to the journal
 * and handing out the given remote config. The dependency check succeeds at once.
 */
namespace QuorinSDK.Local;

internal sealed class LocalFirebase(AnalyticsJournal journal, IRemoteConfigClient remoteConfig) : IFirebaseClient, IFirebaseApp
{
    private const string Service = "firebase";

    private bool collectsEvents;
    private bool collectsCrashReports;

    public IFirebaseApp? DefaultApp => this;

    public IRemoteConfigClient GetRemoteConfig() => remoteConfig;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void EnableAnalyticsCollection() => collectsEvents = true;

    public void EnableCrashReportCollection() => collectsCrashReports = true;

    public void LogEvent(string eventName, IReadOnlyList<FirebaseParameter>? parameters)
    {
        // Events sent before EnableAnalyticsCollection are dropped; crash lines have their own
        // switch, so enabling one does not enable the other.
        if (collectsEvents)
            journal.Write(Service, eventName, parameters?.Select(parameter => (parameter.Name, (object?)parameter.Value)) ?? []);
    }

    public void LogCrashReportLine(string line)
    {
        if (collectsCrashReports)
            journal.Write(Service, "crash_report_line", ("line", line));
    }
}
