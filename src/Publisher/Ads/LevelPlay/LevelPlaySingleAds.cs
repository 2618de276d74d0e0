/*
 * Serves banner, interstitial and rewarded ads through at most one ad object per format, made in
 * CreateAds from the unit ids that are set. A format with an empty id keeps a null object, so its
 * requests load nothing and its shows are refused. Full-screen shows go through TryShow with the
 * matching request method as the reload, so the next ad starts loading when a show ends. Banner
 * readiness is kept here in a flag that the banner's load events feed.
 */
namespace QuorinSDK;

/// <summary>
/// The reduced LevelPlay adapter: one unit a format, no revenue reports, and no load until it is asked for one.
/// <see cref="AdsManager"/> never collects it; install it with <see cref="AdsManager.SetAds"/>.
/// </summary>
public sealed class LevelPlaySingleAds(LevelPlaySettings settings) : LevelPlayAdapter(settings), IAds
{
    /// <summary>
    /// Follows the latest load result: a failed load clears it even when an earlier one succeeded.
    /// </summary>
    private bool _bannerLoaded;

    public void RequestBanner()
    {
        if (BannerAd is null)
            Log.Info($"{Tag} RequestBanner: banner ad unit not configured.");
        else
            BannerAd.Load();
    }

    public void RequestInterstitial() => InterstitialAd?.Load();

    public void RequestRewardedVideo() => RewardedAd?.Load();

    public bool IsBannerAvailable() => BannerAd is not null && _bannerLoaded;

    public void ShowBanner(string? where)
    {
        if (BannerAd is null)
            Log.Warning($"{Tag} ShowBanner: banner not configured.");
        else if (_bannerLoaded)
            BannerAd.Show();
        else
            Log.Info($"{Tag} ShowBanner: banner not loaded yet.");
    }

    public void HideBanner(string? where) => BannerAd?.Hide();

    public void ShowInterstitial(string? where, Action? onSuccess, Action? onFail)
    {
        if (!TryShow(AdUnitType.Interstitial, InterstitialAd, where, onSuccess, onFail, RequestInterstitial))
            Refuse(" ShowInterstitial: ad not ready.", onFail);
    }

    public void ShowRewardedVideo(string? where, Action? onSuccess, Action? onFail)
    {
        if (!TryShow(AdUnitType.RewardedVideo, RewardedAd, where, onSuccess, onFail, RequestRewardedVideo))
            Refuse(" ShowRewardedVideo: ad not ready.", onFail);
    }

    public void ShowAppOpenAds(string? where, Action? onSuccess, Action? onFail) =>
        Refuse(" ShowAppOpenAds: not supported by LevelPlay.", onFail);

    protected override void CreateAds()
    {
        SetDefaultAds(
            Create(Settings.bannerAdUnitId, unitId => Client.CreateBanner(unitId, config: null)),
            Create(Settings.interstitialAdUnitId, Client.CreateInterstitial),
            Create(Settings.rewardedVideoAdUnitId, Client.CreateRewarded));
        // Must come after SetDefaultAds, which assigns BannerAd; before it the property is null
        // and nothing would be subscribed.
        BannerAd?.Loaded += () => Post(() => _bannerLoaded = true);
        BannerAd?.LoadFailed += _ => Post(() => _bannerLoaded = false);
    }

    private static T? Create<T>(string? unitId, Func<string, T> create)
        where T : class => string.IsNullOrEmpty(unitId) ? null : create(unitId);

    /// <summary>
    /// Calls onFail directly, before the show method returns, whereas the callbacks of a started
    /// show go through Post.
    /// </summary>
    private void Refuse(string reason, Action? onFail)
    {
        Log.Info(Tag + reason);
        onFail?.Invoke();
    }
}
