/*
 * Serves banners, interstitials and rewarded videos through LevelPlay, with a default ad for each
 * format and a table of ads by placement. CreateAds fills the tables from the valid settings rows,
 * hands the defaults to the base class, subscribes to impressions and starts the first loads. In
 * multi mode availability looks only at the placement's own ad, whereas a show falls back to the
 * default when there is none. OnDestroy unsubscribes and then destroys the placement ads.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuorinSDK;

/// <summary>The full LevelPlay adapter: a default ad object for each format and, in multi mode, one for each placement.</summary>
public sealed class IronSourceAds(LevelPlaySettings settings)
    : LevelPlayAdapter(settings), IAds, IBannerSizeConfig, IPlacementAwareAds, IAdUnitIdResolver
{
    /// <summary>
    /// These stand in as unit ids when the settings hold none for the format.
    /// </summary>
    private const string DefaultBannerId = "DefaultBanner";
    private const string DefaultInterstitialId = "DefaultInterstitial";
    private const string DefaultRewardedId = "DefaultRewardedVideo";

    private readonly PlacementAds<ILevelPlayBanner> _bannerByWhere = new();
    private readonly PlacementAds<ILevelPlayFullScreenAd> _interstitialByWhere = new();
    private readonly PlacementAds<ILevelPlayFullScreenAd> _rewardedByWhere = new();
    private BannerSize _bannerSize = BannerSize.Large;

    private bool IsMulti => Settings.useMultiAdUnitIds;

    /// <summary>Takes effect only for banners created afterwards.</summary>
    public void SetBannerSize(BannerSize size) => _bannerSize = Enum.IsDefined(size) ? size : BannerSize.Large;

    /// <summary>
    /// Only writes the settings. CreateAds reads the unit ids as it builds the ads, so values set
    /// later do not reach ads that already exist.
    /// </summary>
    public void SetLevelPlayConfig(string? appKey, string? bannerId, string? interstitialId, string? rewardedId)
    {
        Settings.levelPlayAppKey = appKey;
        Settings.bannerAdUnitId = bannerId;
        Settings.interstitialAdUnitId = interstitialId;
        Settings.rewardedVideoAdUnitId = rewardedId;
    }

    public void RequestBanner() => _bannerByWhere.LoadAllThen(BannerAd);

    public void RequestInterstitial() => _interstitialByWhere.LoadAllThen(InterstitialAd);

    public void RequestRewardedVideo() => _rewardedByWhere.LoadAllThen(RewardedAd);

    /// <summary>
    /// A banner counts as available once its object exists; whether it has loaded is not checked.
    /// </summary>
    public bool IsBannerAvailable() => BannerAd is not null;

    /// <summary>
    /// In multi mode a placement without its own banner is unavailable, even when the default
    /// banner exists.
    /// </summary>
    public bool IsBannerAvailable(string? where) => IsMulti ? _bannerByWhere[where] is not null : IsBannerAvailable();

    public bool IsInterstitialAvailable(string? where) =>
        IsMulti ? _interstitialByWhere[where] is { IsReady: true } : IsInterstitialAvailable();

    public bool IsRewardedVideoAvailable(string? where) =>
        IsMulti ? _rewardedByWhere[where] is { IsReady: true } : IsRewardedVideoAvailable();

    /// <summary>
    /// Makes AdsManager pass over this adapter and try the next one for app open ads.
    /// </summary>
    public bool IsAppOpenAdsAvailable(string? where) => false;

    /// <summary>
    /// Does nothing when neither the placement's banner nor the default exists.
    /// </summary>
    public void ShowBanner(string? where) => (_bannerByWhere[where] ?? BannerAd)?.Show();

    /// <summary>Hides whichever banner is showing: a banner is seldom hidden at the placement that showed it.</summary>
    public void HideBanner(string? where)
    {
        BannerAd?.Hide();
        foreach (var banner in _bannerByWhere.All)
            banner.Hide();
    }

    public void ShowInterstitial(string? where, Action? onSuccess, Action? onFail)
    {
        var own = _interstitialByWhere[where];
        // The placement's own ad goes first, then the default. When TryShow returns false, onFail
        // is called here.
        if (!TryShow(AdUnitType.Interstitial, own ?? InterstitialAd, where, onSuccess, onFail, Reload(own, RequestInterstitial)))
            onFail?.Invoke();
    }

    public void ShowRewardedVideo(string? where, Action? onSuccess, Action? onFail)
    {
        var own = _rewardedByWhere[where];
        if (!TryShow(AdUnitType.RewardedVideo, own ?? RewardedAd, where, onSuccess, onFail, Reload(own, RequestRewardedVideo)))
            onFail?.Invoke();
    }

    public void ShowAppOpenAds(string? where, Action? onSuccess, Action? onFail) => onFail?.Invoke();

    public bool TryResolve(int intId, out AdUnitType adType, [NotNullWhen(true)] out string? nameId) =>
        Settings.TryResolve(intId, out adType, out nameId);

    protected override void CreateAds()
    {
        // All banners share this configuration, so they get the size set by now. With
        // DisplayOnLoad false, a loaded banner stays hidden until ShowBanner.
        var config = new LevelPlayBannerConfig(_bannerSize, BannerPosition.BottomCenter, DisplayOnLoad: false);
        // Rows yields nothing in single mode, so the three tables then stay empty and the default
        // ads do all the work.
        _bannerByWhere.Create(Settings.Rows(AdUnitType.Banner), unitId => Client.CreateBanner(unitId, config));
        _interstitialByWhere.Create(Settings.Rows(AdUnitType.Interstitial), Client.CreateInterstitial);
        _rewardedByWhere.Create(Settings.Rows(AdUnitType.RewardedVideo), Client.CreateRewarded);
        SetDefaultAds(
            Client.CreateBanner(Settings.bannerAdUnitId.NullIfEmpty() ?? DefaultBannerId, config),
            Client.CreateInterstitial(Settings.interstitialAdUnitId.NullIfEmpty() ?? DefaultInterstitialId),
            Client.CreateRewarded(Settings.rewardedVideoAdUnitId.NullIfEmpty() ?? DefaultRewardedId));

        Client.ImpressionReady += OnImpression;
        // The requests come last because they use the tables and default ads made above.
        RequestBanner();
        RequestInterstitial();
        RequestRewardedVideo();
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscription in CreateAds; otherwise the client would keep calling, and
        // holding on to, a destroyed adapter.
        Client.ImpressionReady -= OnImpression;
        base.OnDestroy();
        _bannerByWhere.DestroyAll();
        _interstitialByWhere.DestroyAll();
        _rewardedByWhere.DestroyAll();
    }

    /// <summary>
    /// Chooses what to load again: just the placement's ad if it has one, otherwise the whole
    /// format through its request method.
    /// </summary>
    private static Action Reload(ILevelPlayAd? placementAd, Action requestFormat) =>
        placementAd is null ? requestFormat : placementAd.Load;

    private void OnImpression(LevelPlayImpression? record)
    {
        // Drops a missing record or one without revenue; a revenue of 0 still goes through.
        if (record?.Revenue is null)
            return;

        var impression = new AdImpressionData(
            record.AdNetwork, record.UnitName ?? record.UnitId, record.InstanceName, record.AdFormat, record.Revenue);
        // Listeners run on the main thread, whichever thread the client raised the impression on.
        Post(() => AdsEvent.RaiseImpressionDataReady(impression));
    }
}
