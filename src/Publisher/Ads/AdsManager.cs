/*
 * Finds the adapters on child objects, sorts them by OrderExecute and starts them. OnCreate
 * collects them, builds the list and calls Initialize, which hooks up revenue and load events,
 * starts each adapter, requests ads and may begin the routine for a first banner. OnFrame drains
 * the queue through which adapters post work to the main thread. Steps over all adapters go
 * through ForEachAdapter, so one that throws is logged and the rest still run.
 */
namespace QuorinSDK;

/// <summary>
/// The one object that the game asks for advertisements. It starts the adapters placed below it and hands each request
/// to the first that is ready. No request throws, and a show ends in at most one callback, on the main thread.
/// </summary>
public sealed partial class AdsManager : MonoSingletonSdk<AdsManager>
{
    private const float LongestBannerWait = 5;

    public bool showBannerAfterInit = true;
    public string showBannerPlacementAfterInit = "main";
    public float showBannerDelaySeconds = 2;
    public float showBannerInitWaitMaxSeconds = LongestBannerWait;
    public BannerSize bannerSize = BannerSize.Large;

    private readonly AdsFunnel funnel = new();
    private List<IronSourceAds> levelPlayAdsBehaviours = [];
    private List<AdmobAds> admobAdsBehaviours = [];
    private List<IAds> _ads = [];
    private bool _initialized;

    public enum PrimaryMediation
    {
        LevelPlay,
        AdMob,
    }

    /// <summary>
    /// Stays false after Initialize when the adapter list is empty.
    /// </summary>
    public bool CheckInitialized() => _initialized && _ads.Count > 0;

    /// <summary>
    /// Adapters with equal order keep the sequence they came in, and null gives an empty list. This
    /// does not start them: Initialize starts only what the list holds when it runs.
    /// </summary>
    public void SetAds(IEnumerable<IAds>? ads) => _ads = ads?.OrderBy(adapter => adapter.OrderExecute).ToList() ?? [];

    public void Initialize()
    {
        // A second pass would add the load handlers again and log each load twice.
        if (_initialized)
        {
            Log.Info("[Quorin] AdsManager already initialized.");
            return;
        }

        // Removing first keeps a single subscription; removing a handler that is not there does
        // nothing.
        AdsEvent.OnImpressionDataReady -= QuorinAnalytics.LogAdImpression;
        AdsEvent.OnImpressionDataReady += QuorinAnalytics.LogAdImpression;
        // Adapters are started before the GDPR step, and both come before the first requests.
        ForEachAdapter("Init", Start);
        _initialized = true;
        SetAfterCheckGDPR();
        Log.Info($"[Quorin] AdsManager Initialize called for {_ads.Count} networks.");
        RequestAll();
        if (showBannerAfterInit && AdsRules.IsBannerEnabled())
            StartRoutine(ShowBannerWhenReady());
    }

    public void SetAfterCheckGDPR() => ForEachAdapter(nameof(SetAfterCheckGDPR), adapter => adapter.SetAfterCheckGDPR());

    public void RequestAll() => ForEachAdapter(nameof(RequestAll), adapter =>
    {
        // An exception here skips the remaining formats of this adapter only; the next adapter is
        // still asked.
        adapter.RequestBanner();
        funnel.LogAdsEvent(AdsEvent.InterStartLoad);
        adapter.RequestInterstitial();
        funnel.LogAdsEvent(AdsEvent.RewardStartLoad);
        adapter.RequestRewardedVideo();
        adapter.RequestAppOpenAds();
    });

    public void ResetInterstitialCappingForTest() => AdsRules.ResetInterstitialCappingForTest();

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        CollectAdsFromChildren();
        BuildAdsList();
        Initialize();
    }

    protected override void OnFrame() => MainThreadDispatcher.Current.ProcessQueue();

    protected override void OnDestroy() => AdsEvent.OnImpressionDataReady -= QuorinAnalytics.LogAdImpression;

    private void CollectAdsFromChildren()
    {
        // Adapters on the manager's own object are left out.
        levelPlayAdsBehaviours = Object.GetAll<IronSourceAds>().FindAll(adapter => adapter.Object != Object);
        admobAdsBehaviours = Object.GetAll<AdmobAds>().FindAll(adapter => adapter.Object != Object);
    }

    /// <summary>
    /// The two kinds are never mixed: a single AdMob adapter is enough to leave out all LevelPlay
    /// ones.
    /// </summary>
    private void BuildAdsList() => SetAds(admobAdsBehaviours.Count > 0 ? admobAdsBehaviours : levelPlayAdsBehaviours);

    private void Start(IAds adapter)
    {
        (adapter as IBannerSizeConfig)?.SetBannerSize(bannerSize);
        // The handlers are added before Initialize so that a load which ends during it is still
        // logged.
        adapter.OnInterstitialLoaded += () => funnel.LogAdsEvent(AdsEvent.InterCompleteLoad);
        adapter.OnInterstitialLoadFailed += error => funnel.LogAdsEvent(AdsEvent.InterLoadFail, paramSource: error ?? "unknown");
        adapter.OnRewardedLoaded += () => funnel.LogAdsEvent(AdsEvent.RewardCompleteLoad);
        adapter.OnRewardedLoadFailed += error => funnel.LogAdsEvent(AdsEvent.RewardLoadFail, paramSource: error ?? "unknown");
        adapter.Initialize();
    }

    private void ForEachAdapter(string step, Action<IAds> action)
    {
        foreach (var adapter in _ads)
        {
            try
            {
                action(adapter);
            }
            catch (Exception failure)
            {
                Log.Error($"[Quorin] AdsManager {step} failed for {adapter.GetType().Name}: {failure}");
            }
        }
    }

    private IEnumerable<Wait> ShowBannerWhenReady()
    {
        // A setting of 8 is cut to 5 seconds, and a negative one becomes 0, which skips the wait.
        float limit = Math.Clamp(showBannerInitWaitMaxSeconds, 0, LongestBannerWait);
        // Checks once a frame and ends when the banner is ready or the limit is reached; the
        // banner is tried either way.
        for (float waited = 0; waited < limit && !IsBannerReadyForPlacement(showBannerPlacementAfterInit);)
        {
            waited += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        // This delay comes on top of the wait: with the default values the banner is tried after
        // about 7 seconds at most.
        if (showBannerDelaySeconds > 0)
            yield return Wait.Seconds(showBannerDelaySeconds);
        ShowBanner(showBannerPlacementAfterInit);
    }
}
