/*
 * Contract for two kinds of analytics events: progress along a path of names, and free design
 * events with a number. Null fields mean no extra data.
 */
namespace QuorinSDK.Clients;

public interface IGameAnalyticsClient
{
    bool WasAskedToInitialize { get; }

    void Initialize();

    /// <param name="path">One to three names, the widest first.</param>
    void AddProgressionEvent(
        ProgressionStatus status, IReadOnlyList<string> path, int? score, IReadOnlyDictionary<string, object>? fields);

    void AddDesignEvent(string path, float value, IReadOnlyDictionary<string, object>? fields);
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
