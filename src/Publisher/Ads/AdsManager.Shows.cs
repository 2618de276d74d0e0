/*
 * Turns each show call into a Request and runs it through Serve, which logs it, finds the first
 * ready adapter and passes that to the lambda for the format. The adapter's callbacks return to
 * the Request, which lets one outcome through, logs it where the format calls for that and then
 * calls the game. Banners must be enabled by remote configuration and interstitials must pass
 * AdsRules before a Request is made. ShowById finds the format and placement in a unit table, and
 * Show routes by format.
 */
using System.Runtime.CompilerServices;

namespace QuorinSDK;

public sealed partial class AdsManager
{
    /// <summary>Passes every level threshold, which leaves only the capping interval to refuse.</summary>
    private const int AnyLevel = int.MaxValue;

    public bool IsBannerReadyForPlacement(string? where) => FirstReady(AdUnitType.Banner, where) is not null;

    public void ShowBanner(string? where)
    {
        // This is checked before a Request exists, so a disabled banner leaves no ads_request
        // event.
        if (!AdsRules.IsBannerEnabled())
        {
            Log.Info("[Quorin] AdsManager ShowBanner: disabled by Remote Config (enable_banner).");
            return;
        }

        var request = new Request(funnel, AdUnitType.Banner, where, onSuccess: null, onFail: null);
        Serve(request, adapter =>
        {
            adapter.ShowBanner(where);
            // The adapter gives no callback for a banner, so returning without an exception counts
            // as success. If it throws, Serve fails the request instead.
            request.Succeed(request.LogSuccess);
        });
    }

    public void HideBanner(string? where)
    {
        try
        {
            // Asks only the first adapter that reports a banner ready for this placement; with
            // none, nothing happens.
            FirstReady(AdUnitType.Banner, where)?.HideBanner(where);
        }
        catch (Exception failure)
        {
            Log.Error($"[Quorin] AdsManager HideBanner: {failure}");
        }
    }

    public void ShowInterstitial(string? where, Action? onSuccess = null, Action? onFail = null) =>
        ShowInterstitial(where, AnyLevel, onSuccess, onFail);

    public void ShowInterstitial(string? where, int currentLevel, Action? onSuccess = null, Action? onFail = null)
    {
        // A refusal calls onFail directly, so it adds neither ads_request nor ads_show_fail to the
        // funnel.
        if (!AdsRules.CanShowInterstitial(currentLevel))
        {
            Log.Info("[Quorin] AdsManager ShowInterstitial: blocked by AdsRules (level or capping).");
            onFail?.Invoke();
            return;
        }

        var request = new Request(funnel, AdUnitType.Interstitial, where, onSuccess, onFail);
        Serve(request, adapter =>
        {
            // Logged inside the lambda, so the event is sent only when an adapter was ready, and
            // before that adapter is asked to show.
            funnel.LogAdsEvent(AdsEvent.InterShow, where, appsFlyerEventName: AdsEvent.AfInterShow);
            // A failure that the adapter reports ends without ads_show_fail. Only a missing
            // adapter or an exception, both handled in Serve, logs that event for an interstitial.
            adapter.ShowInterstitial(where, () => request.Succeed(Record), request.FailUnreported);
        });

        // Runs on success only, so a failed show does not restart the capping interval.
        void Record()
        {
            AdsRules.RecordInterstitialShown();
            funnel.LogAdsEventWithLevel(AdsEvent.InterShowComplete, where, currentLevel, AdsEvent.AfInterDisplayed);
        }
    }

    /// <summary>
    /// The level is only logged with the completion event. Rewarded videos have no level gate, so 0
    /// blocks nothing.
    /// </summary>
    public void ShowRewardedVideo(string? where, Action? onSuccess = null, Action? onFail = null) =>
        ShowRewardedVideo(where, 0, onSuccess, onFail);

    public void ShowRewardedVideo(string? where, int currentLevel, Action? onSuccess = null, Action? onFail = null)
    {
        var request = new Request(funnel, AdUnitType.RewardedVideo, where, onSuccess, onFail);
        Serve(request, adapter =>
        {
            funnel.LogAdsEvent(AdsEvent.RewardShow, where, appsFlyerEventName: AdsEvent.AfRewardShow);
            adapter.ShowRewardedVideo(where, () => request.Succeed(Record), request.Fail);
        });

        void Record() =>
            funnel.LogAdsEventWithLevel(AdsEvent.RewardShowComplete, where, currentLevel, AdsEvent.AfRewardDisplayed);
    }

    public void ShowAppOpenAds(string? where, Action? onSuccess = null, Action? onFail = null)
    {
        var request = new Request(funnel, AdUnitType.AppOpen, where, onSuccess, onFail);
        Serve(request, adapter => adapter.ShowAppOpenAds(where, () => request.Succeed(request.LogSuccess), request.Fail));
    }

    /// <summary>
    /// The number itself becomes the placement name: 7 asks for placement "7". ShowById, by
    /// contrast, looks its number up in a table.
    /// </summary>
    public void ShowBanner(int whereId) => ShowBanner(whereId.ToText());

    public void HideBanner(int whereId) => HideBanner(whereId.ToText());

    public void ShowInterstitial(int whereId, Action? onSuccess = null, Action? onFail = null) =>
        ShowInterstitial(whereId.ToText(), onSuccess, onFail);

    public void ShowRewardedVideo(int whereId, Action? onSuccess = null, Action? onFail = null) =>
        ShowRewardedVideo(whereId.ToText(), onSuccess, onFail);

    public void ShowAppOpenAds(int whereId, Action? onSuccess = null, Action? onFail = null) =>
        ShowAppOpenAds(whereId.ToText(), onSuccess, onFail);

    /// <summary>Shows the row with this number in the unit table of the first adapter that has such a table.</summary>
    public void ShowById(int intId, int currentLevel, Action? onSuccess = null, Action? onFail = null)
    {
        // LevelPlay settings in single mode yield no rows, so every id then falls through to the
        // warning and onFail.
        if (_ads.OfType<IAdUnitIdResolver>().FirstOrDefault() is { } resolver
            && resolver.TryResolve(intId, out var adType, out string? where) && where.Length > 0)
        {
            // An interstitial at level 0 or below skips the level threshold: 0 becomes 2147483647,
            // while 12 stays 12. The capping interval still applies, and other formats keep the
            // level they were given.
            int level = adType is AdUnitType.Interstitial && currentLevel <= 0 ? AnyLevel : currentLevel;
            Show(adType, where, level, onSuccess, onFail);
            return;
        }

        Log.Warning($"[Quorin] AdsManager ShowById: cannot resolve id {intId}");
        onFail?.Invoke();
    }

    /// <summary>A banner has no outcome to wait for, so it succeeds at once.</summary>
    internal void Show(AdUnitType adType, string where, int currentLevel, Action? onSuccess, Action? onFail)
    {
        switch (adType)
        {
            case AdUnitType.Banner:
                ShowBanner(where);
                onSuccess?.Invoke();
                break;
            case AdUnitType.Interstitial:
                ShowInterstitial(where, currentLevel, onSuccess, onFail);
                break;
            case AdUnitType.RewardedVideo:
                ShowRewardedVideo(where, currentLevel, onSuccess, onFail);
                break;
            case AdUnitType.AppOpen:
                ShowAppOpenAds(where, onSuccess, onFail);
                break;
            // Reached only by a number cast to the enum without a matching member.
            default:
                onFail?.Invoke();
                break;
        }
    }

    private static bool IsReady(IAds adapter, AdUnitType type, string? where)
    {
        // The placement answer is final when the adapter gives one, even if it is false. The
        // general check after ?? runs only when the adapter does not implement IPlacementAwareAds
        // and aware is null.
        var aware = adapter as IPlacementAwareAds;
        return type switch
        {
            AdUnitType.Banner => aware?.IsBannerAvailable(where) ?? adapter.IsBannerAvailable(),
            AdUnitType.Interstitial => aware?.IsInterstitialAvailable(where) ?? adapter.IsInterstitialAvailable(),
            AdUnitType.RewardedVideo => aware?.IsRewardedVideoAvailable(where) ?? adapter.IsRewardedVideoAvailable(),
            _ => aware?.IsAppOpenAdsAvailable(where) ?? adapter.IsAppOpenAdsAvailable(),
        };
    }

    private IAds? FirstReady(AdUnitType type, string? where)
    {
        // SetAds sorted the list by OrderExecute, so the lowest ready adapter wins and later ones
        // are not asked.
        foreach (var adapter in _ads)
        {
            if (IsReady(adapter, type, where))
                return adapter;
        }

        return null;
    }

    /// <summary>
    /// The compiler fills operation with the name of the calling method, such as ShowRewardedVideo,
    /// for the log lines.
    /// </summary>
    private void Serve(Request request, Action<IAds> show, [CallerMemberName] string operation = "")
    {
        request.LogStep(AdsEvent.AdsRequest);
        // Covers both the readiness checks and the show, so an exception from either becomes a
        // failed request instead of reaching the game.
        try
        {
            if (FirstReady(request.Type, request.Where) is { } adapter)
            {
                request.LogStep(AdsEvent.AdsAvailable);
                show(adapter);
                // From here the outcome belongs to the adapter's callbacks. Falling through would
                // fail a show that is still running.
                return;
            }

            Log.Warning($"[Quorin] AdsManager {operation}: no network available.");
        }
        catch (Exception failure)
        {
            Log.Error($"[Quorin] AdsManager {operation}: {failure}");
        }

        // Reached when no adapter was ready or one threw. If the adapter had already reported an
        // outcome, this call changes nothing.
        request.Fail();
    }

    /// <summary>One caller's show. It ends once, even when an adapter calls back and then throws.</summary>
    private sealed class Request(AdsFunnel funnel, AdUnitType type, string? where, Action? onSuccess, Action? onFail)
    {
        private readonly Once outcome = new();

        public AdUnitType Type => type;

        public string? Where => where;

        public void LogStep(string eventName) => funnel.LogAdsEventManager(eventName, type, where);

        public void LogSuccess() => LogStep(AdsEvent.AdsShowSuccess);

        /// <summary>
        /// Joins both delegates so that the report runs before the game's callback. A null
        /// onSuccess adds nothing, and a report that throws keeps onSuccess from running.
        /// </summary>
        public void Succeed(Action report) => outcome.Run(report + onSuccess);

        public void Fail() => outcome.Run(LogFailure + onFail);

        /// <summary>
        /// Used where the adapter itself reports that an interstitial failed.
        /// </summary>
        public void FailUnreported() => outcome.Run(onFail);

        private void LogFailure() => LogStep(AdsEvent.AdsShowFail);
    }
}
