/*
 * Writes GameAnalytics events to the journal, each with its main number ahead of the extra fields.
 */
namespace QuorinSDK.Local;

internal sealed class LocalGameAnalytics(AnalyticsJournal journal) : IGameAnalyticsClient
{
    private const string Service = "gameanalytics";

    public bool WasAskedToInitialize { get; private set; }

    public void Initialize() => WasAskedToInitialize = true;

    public void AddProgressionEvent(
        ProgressionStatus status, IReadOnlyList<string> path, int? score, IReadOnlyDictionary<string, object>? fields) =>
        journal.Write(Service, $"{status}:{string.Join(':', path)}", AnalyticsJournal.Entries(fields).Prepend(("score", score)));

    public void AddDesignEvent(string path, float value, IReadOnlyDictionary<string, object>? fields) =>
        journal.Write(Service, path, AnalyticsJournal.Entries(fields).Prepend(("value", value)));
}
