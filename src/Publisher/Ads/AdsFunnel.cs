/*
 * Builds the parameters of each advertising event and hands them to FirebaseUtils, and for some
 * events to AppsFlyerUtils too. AdsManager shares one instance with its requests, so both maps are
 * reused from send to send and must not be filled by two calls at once.
 */
namespace QuorinSDK;

/// <summary>Sends the advertising funnel's events through two maps that are refilled for each.</summary>
internal sealed class AdsFunnel
{
    private readonly Dictionary<string, object?> _logParamCache = new(2);
    private readonly Dictionary<string, string?> _afParamCache = new(1);

    /// <summary>
    /// A value outside the enum is also named "app_open".
    /// </summary>
    public static string NameOf(AdUnitType type) => type switch
    {
        AdUnitType.Banner => AdsEvent.AdTypeBanner,
        AdUnitType.Interstitial => AdsEvent.AdTypeInterstitial,
        AdUnitType.RewardedVideo => AdsEvent.AdTypeRewardedVideo,
        _ => AdsEvent.AdTypeAppOpen,
    };

    public void LogAdsEventManager(string eventName, AdUnitType adType, string? placement) =>
        SendFirebase(eventName, (AdsEvent.ParamAdType, NameOf(adType)), (AdsEvent.ParamPlacement, placement));

    public void LogAdsEventWithLevel(string eventName, string? where, int level, string appsFlyerEventName)
    {
        SendFirebase(eventName, (AdsEvent.ParamWhere, where), (AdsEvent.ParamLevel, level.ToText()));
        SendAppsFlyer(appsFlyerEventName, level.ToText());
    }

    /// <summary>
    /// Sends one Firebase parameter: the placement if there is one, otherwise the source. A failed
    /// load with source "unknown" sends source=unknown; a show at "main" sends where=main. Without
    /// a placement the method returns before the AppsFlyer step.
    /// </summary>
    public void LogAdsEvent(
        string eventName, string? paramWhere = null, string? paramSource = null, string? appsFlyerEventName = null)
    {
        if (string.IsNullOrEmpty(paramWhere))
        {
            FirebaseUtils.LogEvent(eventName, AdsEvent.ParamSource, paramSource.NullIfEmpty());
            return;
        }

        FirebaseUtils.LogEvent(eventName, AdsEvent.ParamWhere, paramWhere);

        // The placement does travel as "af_level": existing reports read it there.
        if (appsFlyerEventName is not null)
            SendAppsFlyer(appsFlyerEventName, paramWhere);
    }

    private void SendFirebase(string eventName, params ReadOnlySpan<(string Name, string? Value)> parameters)
    {
        // The callers use different keys, ad_type and placement or where and level, so without
        // this an event would carry the previous one's parameters.
        _logParamCache.Clear();
        foreach (var (name, value) in parameters)
            _logParamCache[name] = value ?? "";
        FirebaseUtils.LogEventsAPI(eventName, _logParamCache);
    }

    private void SendAppsFlyer(string eventName, string level)
    {
        // This map only ever gets this one key, so overwriting it is enough.
        _afParamCache[AdsEvent.ParamAfLevel] = level;
        AppsFlyerUtils.LogEvents(eventName, _afParamCache);
    }
}
