/*
 * Names the events and parameters that QuorinAnalytics reports with. The plain event names go to
 * Firebase and those starting with af_ go to AppsFlyer. The services record data under these
 * strings, so changing one splits new data from what was logged before. As constants they are
 * compiled into the assemblies that use them, which must be rebuilt to pick up a new value.
 */
namespace QuorinSDK;

public static class AnalyticsEvent
{
    /// <summary>
    /// Separate from level_start: LogStartLevel1 sends this name without fields, and LogLevelStart
    /// does not send it even for level 1.
    /// </summary>
    public const string StartLevel1 = "start_level_1";
    public const string CompleteLevel1 = "complete_level_1";
    public const string LevelStart = "level_start";
    public const string LevelFail = "level_fail";
    public const string LevelComplete = "level_complete";
    public const string WaveStart = "wave_start";
    public const string WaveFail = "wave_fail";
    public const string WaveComplete = "wave_complete";
    public const string StartLoading = "start_loading";
    public const string CompleteLoading = "complete_loading";
    public const string ButtonClick = "button_click";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";

    public const string AfLevelAchieved = "af_level_achieved";
    public const string AfTutorialCompletion = "af_tutorial_completion";
    public const string AfCompleteRegistration = "af_complete_registration";
    public const string AfAchievementUnlocked = "af_achievement_unlocked";

    public const string ParamLevel = "level";
    public const string ParamIndex = "index";
    /// <summary>
    /// Holds whole seconds as text, and null for a level start.
    /// </summary>
    public const string ParamTime = "time";
    public const string ParamWave = "wave";
    public const string ParamSource = "source";
    public const string ParamValue = "value";
    public const string ParamVirtualCurrencyName = "virtual_currency_name";
    public const string ParamAfLevel = "af_level";
    /// <summary>
    /// Besides AppsFlyer, the GameAnalytics fields of a completed level carry it too.
    /// </summary>
    public const string ParamAfScore = "af_score";
    public const string ParamAfSuccess = "af_success";
    public const string ParamAfTutorialId = "af_tutorial_id";
    public const string ParamAfRegistrationMethod = "af_registration_method";
    public const string ParamContentId = "content_id";
}
