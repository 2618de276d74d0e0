/*
 * Turns game events into calls to Firebase, AppsFlyer and GameAnalytics. Level starts, level
 * failures and wave events go through LogProgress, which gives Firebase and GameAnalytics the same
 * fields; a level completion reaches all three services. Tutorial, registration and achievement
 * events go to AppsFlyer alone, and loading, button and currency events to Firebase alone.
 * Depending on the event, a missing value is kept as null, sent as an empty string or left out by
 * Present.
 */
using System.Globalization;
using static QuorinSDK.AnalyticsEvent;
using Fields = System.Collections.Generic.Dictionary<string, string?>;

namespace QuorinSDK;

/// <summary>What the game reports, and which of the three services hears of it. Every call is fire-and-forget.</summary>
public static partial class QuorinAnalytics
{
    /// <summary>
    /// Fills the wave part for events about the level as a whole, so a wave numbered 0 would share
    /// their GameAnalytics path.
    /// </summary>
    public const int GaWholeLevelWave = 0;

    public static void LogLevelStart(int level, int index) =>
        LogProgress(LevelStart, GaProgressionStatus.Start, level, GaWholeLevelWave, AttemptFields(level, index));

    public static void LogStartLevel1() => LogProgress(StartLevel1, GaProgressionStatus.Start, 1, GaWholeLevelWave, null);

    public static void LogLevelComplete(int level, int index, float timeSeconds, int? score = null)
    {
        var fields = AttemptFields(level, index, timeSeconds);
        FirebaseUtils.LogEventsAPI(LevelComplete, fields);
        // Without a score, only the level is sent.
        AppsFlyerUtils.LogEvents(AfLevelAchieved, Present((ParamAfLevel, level.ToText()), (ParamAfScore, score?.ToText())));
        // Added after the Firebase call, which is given the fields without a score. A missing
        // score is stored as null here and dropped when GameAnalyticsUtils converts the fields.
        fields[ParamAfScore] = score?.ToText();
        LogGameAnalyticsProgression(GaProgressionStatus.Complete, level, GaWholeLevelWave, score, fields);
    }

    public static void LogCompleteLevel1() =>
        LogProgress(CompleteLevel1, GaProgressionStatus.Complete, 1, GaWholeLevelWave, null);

    public static void LogLevelFail(int level, int index, float timeSeconds) =>
        LogProgress(LevelFail, GaProgressionStatus.Fail, level, GaWholeLevelWave, AttemptFields(level, index, timeSeconds));

    public static void LogWaveStart(int level, int wave) => LogWave(WaveStart, GaProgressionStatus.Start, level, wave);

    public static void LogWaveFail(int level, int wave) => LogWave(WaveFail, GaProgressionStatus.Fail, level, wave);

    public static void LogWaveComplete(int level, int wave) => LogWave(WaveComplete, GaProgressionStatus.Complete, level, wave);

    public static void LogStartLoading() => FirebaseUtils.LogEvent(StartLoading);

    public static void LogCompleteLoading() => FirebaseUtils.LogEvent(CompleteLoading);

    public static void LogButtonClick(string? source) => FirebaseUtils.LogEvent(ButtonClick, ParamSource, source ?? "");

    public static void LogEarnVirtualCurrency(string? virtualCurrencyName, string? value, string? source) =>
        LogCurrency(EarnVirtualCurrency, virtualCurrencyName, value, source);

    public static void LogSpendVirtualCurrency(string? virtualCurrencyName, string? value, string? source) =>
        LogCurrency(SpendVirtualCurrency, virtualCurrencyName, value, source);

    /// <summary>
    /// The literals keep the value in lower case, where bool.ToString would give "True" or "False".
    /// An empty tutorial id is left out.
    /// </summary>
    public static void LogTutorialCompletion(bool success, string? tutorialId) => AppsFlyerUtils.LogEvents(
        AfTutorialCompletion,
        Present((ParamAfSuccess, success ? "true" : "false"), (ParamAfTutorialId, tutorialId.NullIfEmpty())));

    public static void LogCompleteRegistration(string? registrationMethod) =>
        AppsFlyerUtils.LogEvents(AfCompleteRegistration, Present((ParamAfRegistrationMethod, registrationMethod.NullIfEmpty())));

    /// <summary>
    /// A null content id is sent as an empty string, so the entry is present in each event, while a
    /// missing level is left out.
    /// </summary>
    public static void LogAchievementUnlocked(string? contentId, int? level = null) => AppsFlyerUtils.LogEvents(
        AfAchievementUnlocked, Present((ParamContentId, contentId ?? ""), (ParamAfLevel, level?.ToText())));

    public static void SetCustomerUserId(string? userId) => AppsFlyerUtils.SetCustomerUserId(userId);

    public static void LogFirebase(string? eventName, string? paramName = null, string? paramValue = null)
    {
        if (!string.IsNullOrEmpty(eventName))
            FirebaseUtils.LogEvent(eventName, paramName, paramValue);
    }

    public static void LogFirebaseParams<TValue>(string? eventName, IReadOnlyDictionary<string, TValue>? param)
    {
        // An empty dictionary is passed as null, so having no parameters takes a single form.
        if (!string.IsNullOrEmpty(eventName))
            FirebaseUtils.LogEventsAPI(eventName, param is { Count: > 0 } ? param : null);
    }

    public static void LogAppsFlyer(string? eventName, IReadOnlyDictionary<string, string?>? eventValues = null)
    {
        if (!string.IsNullOrEmpty(eventName))
            AppsFlyerUtils.LogEvents(eventName, eventValues);
    }

    private static string GaWavePart(int wave) => "w" + wave.ToText();

    /// <summary>
    /// The third part stays null, so each event has two: level 3 with wave 2 gives "3" and "w2",
    /// and the whole of level 3 gives "3" and "w0".
    /// </summary>
    private static void LogGameAnalyticsProgression(
        GaProgressionStatus status, int level, int wave, int? score, Fields? fields) =>
        GameAnalyticsUtils.LogProgression(status, level.ToText(), GaWavePart(wave), null, score, fields);

    /// <summary>
    /// Sends no score; LogLevelComplete has one and therefore makes its calls itself.
    /// </summary>
    private static void LogProgress(string eventName, GaProgressionStatus status, int level, int wave, Fields? fields)
    {
        FirebaseUtils.LogEventsAPI(eventName, fields);
        LogGameAnalyticsProgression(status, level, wave, null, fields);
    }

    private static void LogWave(string eventName, GaProgressionStatus status, int level, int wave) =>
        LogProgress(eventName, status, level, wave, new Fields { [ParamLevel] = level.ToText(), [ParamWave] = wave.ToText() });

    /// <summary>
    /// Null texts become empty strings, so Present drops none and each currency event carries all
    /// three parameters.
    /// </summary>
    private static void LogCurrency(string eventName, string? currency, string? value, string? source) =>
        FirebaseUtils.LogEventsAPI(
            eventName,
            Present((ParamVirtualCurrencyName, currency ?? ""), (ParamValue, value ?? ""), (ParamSource, source ?? "")));

    /// <summary>
    /// F0 rounds to whole seconds, so 12.7 becomes "13", and the invariant culture keeps the text
    /// the same on every device. Without seconds the time key is still there, with a null value.
    /// </summary>
    private static Fields AttemptFields(int level, int index, float? seconds = null) => new()
    {
        [ParamLevel] = level.ToText(),
        [ParamIndex] = index.ToText(),
        [ParamTime] = seconds?.ToString("F0", CultureInfo.InvariantCulture),
    };

    /// <summary>The entries that have a value; null when none has.</summary>
    private static Fields? Present(params ReadOnlySpan<(string Name, string? Value)> entries)
    {
        // Created at the first value found: a level of "3" with a null score gives one entry. An
        // empty string counts as a value, so callers that want it left out apply NullIfEmpty
        // first.
        Fields? fields = null;
        foreach (var (name, value) in entries)
        {
            if (value is not null)
                (fields ??= [])[name] = value;
        }

        return fields;
    }
}
