/*
 * Starts the Firebase client and is the gate through which events and crash lines reach it. On
 * creation StartAsync checks the dependencies, records the outcome in IsInitialized and HasFailed,
 * switches collection on and then raises onInitialized. The static logging methods shape their
 * parameters and end in LogEvents or LogCrashReportLine, which both consult IsInitialized first.
 */
using System.Globalization;

namespace QuorinSDK;

/// <summary>Starts Firebase and sends its events. Those that come before it is ready are dropped.</summary>
public sealed class FirebaseUtils : MonoSingletonSdk<FirebaseUtils>
{
    public Action<bool>? onInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>For whoever arrives too late to hear <see cref="onInitialized"/>.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// Looked up on each use rather than kept, so it follows whatever client ServiceClients
    /// currently holds.
    /// </summary>
    private static IFirebaseClient Client => ServiceClients.Current.Firebase;

    /// <summary>
    /// Without a name or with a null value the event goes out bare; an empty value is still sent.
    /// </summary>
    public static void LogEvent(string eventName, string? paramName = null, string? paramValue = null) =>
        LogEvents(eventName, string.IsNullOrEmpty(paramName) || paramValue is null ? null : [new(paramName, paramValue)]);

    /// <summary>
    /// An empty list is passed on as null, so the client sees one form of "no parameters".
    /// </summary>
    public static void LogEvent(string eventName, IReadOnlyList<FirebaseParameter>? parameters) =>
        LogEvents(eventName, parameters is { Count: > 0 } ? parameters : null);

    /// <summary>Sends every entry that has a value, as text.</summary>
    public static void LogEventsAPI<TValue>(string eventId, IReadOnlyDictionary<string, TValue>? param) =>
        LogEvents(eventId, param?.Where(entry => entry.Value is not null).Select(AsText).ToList());

    public static void LogError(string error) => LogCrashReportLine(error);

    public static void LogException(Exception e) => LogCrashReportLine(e.ToString());

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (GameUtils.IsEditor())
            onInitialized?.Invoke(true);
        else
            Run(StartAsync);
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device whose language writes a decimal comma.
    /// </summary>
    private static FirebaseParameter AsText<TValue>(KeyValuePair<string, TValue> entry) =>
        new(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    private static void LogEvents(string eventName, IReadOnlyList<FirebaseParameter>? parameters)
    {
        if (!Instance.IsInitialized)
            return;

        if (GameUtils.IsEditor())
            Log.Info($"[Firebase] {eventName}");
        else
            Client.LogEvent(eventName, parameters);
    }

    private static void LogCrashReportLine(string line)
    {
        if (Instance.IsInitialized)
            Client.LogCrashReportLine(line);
    }

    /// <summary>
    /// Turns every exception of the check into false, so StartAsync goes on to raise onInitialized
    /// after a failure too.
    /// </summary>
    private static async Task<bool> AreDependenciesAvailableAsync()
    {
        try
        {
            var status = await Client.CheckAndFixDependenciesAsync();
            if (status is DependencyStatus.Available)
                return true;

            Log.Error($"[Firebase] Could not resolve dependencies: {status}");
        }
        catch (Exception failure)
        {
            Log.Error($"[Firebase] Init failed: {(failure is OperationCanceledException ? "Unknown" : failure.Message)}");
        }

        return false;
    }

    private async Task StartAsync()
    {
        IsInitialized = await AreDependenciesAvailableAsync();
        // Both flags are set before the event, and collection is enabled before it as well, so a
        // listener can log at once.
        HasFailed = !IsInitialized;
        if (IsInitialized)
        {
            Client.EnableAnalyticsCollection();
            Client.EnableCrashReportCollection();
        }

        onInitialized?.Invoke(IsInitialized);
    }
}
