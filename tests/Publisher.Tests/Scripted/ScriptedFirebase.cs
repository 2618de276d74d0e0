/*
 * Wraps the Firebase client that was current at installation and replaces just its start-up and
 * its default application. The other calls are passed on, so events still reach the journal.
 * Install has to run before the code under test first asks for Firebase.
 */
namespace QuorinSDK.Tests;

/// <summary>The local stand-in, with a start-up that ends when and how the test says.</summary>
internal sealed class ScriptedFirebase(IFirebaseClient local) : IFirebaseClient
{
    /// <summary>
    /// Stays pending until a test sets a result or an exception, and can be settled only once.
    /// </summary>
    public TaskCompletionSource<DependencyStatus> StartUp { get; } = new();

    public IFirebaseApp? DefaultApp { get; set; } = local.DefaultApp;

    public static ScriptedFirebase Install()
    {
        // Reads the current client before replacing it, since that client does the forwarded work.
        var firebase = new ScriptedFirebase(ServiceClients.Current.Firebase);
        ServiceClients.Current = ServiceClients.Current with { Firebase = firebase };
        return firebase;
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => StartUp.Task;

    public void EnableAnalyticsCollection() => local.EnableAnalyticsCollection();

    public void EnableCrashReportCollection() => local.EnableCrashReportCollection();

    public void LogEvent(string eventName, IReadOnlyList<FirebaseParameter>? parameters) => local.LogEvent(eventName, parameters);

    public void LogCrashReportLine(string line) => local.LogCrashReportLine(line);
}
