/*
 * Serves banners, interstitials, rewarded videos and app open advertisements through one AdMob
 * client. Each format has a helper that keeps its loaded advertisements and uses this adapter for
 * the settings, the client and the posting of work; requests, checks and shows are passed on to
 * it. Initialize has to come first, because the helpers ignore requests until OnClientStarted has
 * run. ResolveUnitId turns a placement into a unit id for all of them, and OnDestroy has them
 * destroy what they still hold.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuorinSDK;

/// <summary>The AdMob adapter. Its client calls back on any thread, so every handler only posts its work.</summary>
public sealed class AdmobAds : AdsAdapter, IAds, IPlacementAwareAds, IAdUnitIdResolver
{
    private readonly AdmobBanner banner;
    private readonly AdmobInterstitials interstitials;
    private readonly AdmobRewardedAds rewardedAds;
    private readonly AdmobAppOpenAds appOpenAds;

    public AdmobAds(AdmobSettings settings)
    {
        Settings = settings;
        // The helpers receive an adapter that is still being built, so their constructors may
        // store it but not use it.
        banner = new AdmobBanner(this);
        interstitials = new AdmobInterstitials(this);
        rewardedAds = new AdmobRewardedAds(this);
        appOpenAds = new AdmobAppOpenAds(this);
    }

    public AdmobSettings Settings { get; }

    internal IAdMobClient Client { get; } = ServiceClients.Current.AdMob;

    internal bool IsInitialized { get; private set; }

    public void SetAdUnitIds(string? banner, string? interstitial, string? rewarded, string? appOpen)
    {
        // Only the settings change here. What is already loaded stays, and the new ids count from
        // the next request.
        Settings.bannerAdUnitId = banner;
        Settings.interstitialAdUnitId = interstitial;
        Settings.rewardedAdUnitId = rewarded;
        Settings.appOpenAdUnitId = appOpen;
    }

    public void Initialize()
    {
        if (IsInitialized)
            Log.Info("[Quorin] AdmobAds already initialized.");
        else
            Client.Initialize(() => Client.ExecuteOnMainThread(OnClientStarted));
    }

    public void SetAfterCheckGDPR()
    {
        Log.Info("[Quorin] AdmobAds SetAfterCheckGDPR called.");
        Client.SetConsentMetaData("gdpr.consent", true);
        Client.SetIronSourceMetaData("do_not_sell", "true");
    }

    public void RequestBanner() => banner.Request();

    public void RequestInterstitial() => interstitials.Request();

    public void RequestRewardedVideo() => rewardedAds.Request();

    public void RequestAppOpenAds() => appOpenAds.Request();

    public bool IsBannerAvailable() => banner.HasView;

    /// <summary>
    /// With no placement, single mode looks at its one slot, while multi mode looks at a slot that
    /// is never filled and answers false.
    /// </summary>
    public bool IsInterstitialAvailable() => IsInterstitialAvailable(null);

    public bool IsRewardedVideoAvailable() => IsRewardedVideoAvailable(null);

    public bool IsAppOpenAdsAvailable() => IsAppOpenAdsAvailable(null);

    /// <summary>
    /// In multi mode this tells only that a unit id is known, not that a banner is loaded, because
    /// showing a banner can request its unit on demand.
    /// </summary>
    public bool IsBannerAvailable(string? where) =>
        Settings.useMultiAdUnitIds ? !string.IsNullOrEmpty(ResolveUnitId(AdUnitType.Banner, where)) : banner.HasView;

    public bool IsInterstitialAvailable(string? where) => interstitials.IsAvailable(where);

    public bool IsRewardedVideoAvailable(string? where) => rewardedAds.IsAvailable(where);

    public bool IsAppOpenAdsAvailable(string? where) => appOpenAds.IsAvailable(where);

    /// <summary>
    /// Posted like the view's own callbacks, so that showing and hiding take their turn with the
    /// end of a load.
    /// </summary>
    public void ShowBanner(string? where) => Post(() => banner.Show(where));

    public void HideBanner(string? where) => Post(banner.Hide);

    public void ShowInterstitial(string? where, Action? onSuccess, Action? onFail) =>
        interstitials.Show(where, onSuccess, onFail);

    public void ShowRewardedVideo(string? where, Action? onSuccess, Action? onFail) => rewardedAds.Show(where, onSuccess, onFail);

    public void ShowAppOpenAds(string? where, Action? onSuccess, Action? onFail) => appOpenAds.Show(where, onSuccess, onFail);

    public bool TryResolve(int intId, out AdUnitType adType, [NotNullWhen(true)] out string? nameId) =>
        Settings.TryResolve(intId, out adType, out nameId);

    /// <summary>Forgiving about case and blanks, unlike the slots. A placement with no row takes the single-mode unit.</summary>
    public string? ResolveUnitId(AdUnitType type, string? where)
    {
        // A blank placement becomes null, which equals no row, so it ends at the single-mode unit;
        // so does a row whose id is null. " Main " finds a row named "main".
        string? name = where?.Trim().NullIfEmpty();
        return Settings.Rows(type).FirstOrDefault(row => row.NameId.Trim().Equals(name, StringComparison.OrdinalIgnoreCase))?.Id
            ?? Settings.SingleUnitId(type);
    }

    protected override void OnDestroy()
    {
        banner.DestroyView();
        interstitials.DestroyAll();
        rewardedAds.DestroyAll();
        appOpenAds.DestroyAll();
    }

    // The manager's first requests come too early and are ignored, so the adapter makes its own.
    private void OnClientStarted()
    {
        // Must be set before the requests below, which would otherwise be ignored.
        IsInitialized = true;
        Log.Info("[Quorin] AdmobAds initialized.");
        RequestBanner();
        RequestInterstitial();
        RequestRewardedVideo();
        RequestAppOpenAds();
    }
}
