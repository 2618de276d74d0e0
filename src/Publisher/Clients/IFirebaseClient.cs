namespace QuorinSDK.Clients;

public interface IFirebaseClient
{
    /// <summary>Null when the service cannot be used.</summary>
    IFirebaseApp? DefaultApp { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void EnableAnalyticsCollection();

    void EnableCrashReportCollection();

    void LogEvent(string eventName, IReadOnlyList<FirebaseParameter>? parameters);

    void LogCrashReportLine(string line);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <param name="Value">A text or a number.</param>
public readonly record struct FirebaseParameter(string Name, object Value);

public interface IFirebaseApp
{
    IRemoteConfigClient GetRemoteConfig();
}

public interface IRemoteConfigClient
{
    IEnumerable<string> Keys { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task EnsureInitializedAsync();

    /// <summary>True when fetched values became active.</summary>
    Task<bool> FetchAndActivateAsync();

    /// <summary>Throws when the key's text is no integer.</summary>
    long GetLong(string key);

    /// <summary>Throws when the key's text is no boolean.</summary>
    bool GetBoolean(string key);
}
