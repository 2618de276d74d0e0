namespace QuorinSDK;

/// <summary>The log lines and revenue records that every AdMob format writes alike.</summary>
internal static class AdmobReports
{
    public const string Unknown = "unknown";

    public static string Safe(string? value) => value.NullIfEmpty() ?? "null";

    public static void LogAdTrace(string phase, AdUnitType type, string? unitId, string? where = null, string? extra = null) =>
        Log.Info(Line(phase, type, unitId, where) + (string.IsNullOrEmpty(extra) ? "" : $" | {extra}"));

    public static void LogLoadFailure(AdUnitType type, string? unitId, string? where, AdError? error, string message) =>
        Log.Warning($"{Line("load_fail", type, unitId, where)} | code={CodeOf(error)} | message={message}");

    public static string CodeOf(AdError? error) => error?.Code.ToText() ?? Unknown;

    // Multiplied in single precision, so that the figures match those reported so far.
    public static AdImpressionData Impression(string unitId, string format, long micros) =>
        new("Admob", unitId, unitId, format, micros * 1e-6f);

    private static string Line(string phase, AdUnitType type, string? unitId, string? where) =>
        $"[Quorin] AdmobAds {phase} | type={type} | where={Safe(where)} | unitId={Safe(unitId)}";
}
