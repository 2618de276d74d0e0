/*
 * Starts the LevelPlay client, has the subclass build its ad objects, and runs full-screen shows
 * on them. Initialize subscribes to the client's two result events; a success is posted, CreateAds
 * then runs, and the subclass hands its objects back through SetDefaultAds, which wires the load
 * events. Until then the three ad properties are null, so the availability checks answer false and
 * TryShow refuses. OnDestroy destroys the objects and clears the properties again.
 */
namespace QuorinSDK;

/// <summary>What the two LevelPlay adapters share: start-up, consent, the default ad objects and the course of a show.</summary>
public abstract class LevelPlayAdapter(LevelPlaySettings settings) : AdsAdapter
{
    private bool _initialized;

    public LevelPlaySettings Settings => settings;

    protected ILevelPlayClient Client { get; } = ServiceClients.Current.LevelPlay;

    protected ILevelPlayBanner? BannerAd { get; private set; }

    protected ILevelPlayFullScreenAd? InterstitialAd { get; private set; }

    protected ILevelPlayFullScreenAd? RewardedAd { get; private set; }

    protected string Tag => $"[OrvSDK] {GetType().Name}";

    public void Initialize()
    {
        if (_initialized)
        {
            Log.Info($"{Tag} already initialized.");
        }
        else if (string.IsNullOrEmpty(settings.levelPlayAppKey))
        {
            Log.Warning($"{Tag}: LevelPlay App Key not set.");
            // A missing key also counts as a finished start-up: later calls only log, and no ad
            // objects are made.
            _initialized = true;
        }
        else
        {
            // Subscribed before Init, so that a result raised during the call itself is not
            // missed.
            Client.InitSucceeded += OnInitSucceeded;
            Client.InitFailed += OnInitFailed;
            Client.Init(settings.levelPlayAppKey);
        }
    }

    public void SetAfterCheckGDPR()
    {
        Client.SetConsent(true);
        Log.Info($"{Tag} SetAfterCheckGDPR (consent set).");
    }

    public bool IsInterstitialAvailable() => InterstitialAd is { IsReady: true };

    public bool IsRewardedVideoAvailable() => RewardedAd is { IsReady: true };

    public bool IsAppOpenAdsAvailable() => false;

    public void RequestAppOpenAds()
    {
        // The network has no such format.
    }

    /// <summary>Runs on the main thread once the client has started.</summary>
    protected abstract void CreateAds();

    protected void SetDefaultAds(ILevelPlayBanner? banner, ILevelPlayFullScreenAd? interstitial, ILevelPlayFullScreenAd? rewarded)
    {
        (BannerAd, InterstitialAd, RewardedAd) = (banner, interstitial, rewarded);
        // Only the full-screen ads are forwarded here; a subclass that needs the banner's load
        // events subscribes to them itself.
        ForwardLoadEvents(interstitial, AdUnitType.Interstitial);
        ForwardLoadEvents(rewarded, AdUnitType.RewardedVideo);
    }

    /// <summary>False, with nothing called, when the advertisement is not ready.</summary>
    protected bool TryShow(
        AdUnitType type, ILevelPlayFullScreenAd? ad, string? where, Action? onSuccess, Action? onFail, Action reload)
    {
        if (ad is not { IsReady: true })
            return false;

        // LevelPlayShow runs at most one of the two callbacks. For a rewarded ad the reward is the
        // success and closing without one is a failure; for an interstitial, closing is the
        // success. The reload runs when the show ends, whatever its outcome.
        new LevelPlayShow(ad, type is AdUnitType.RewardedVideo, () => Post(onSuccess), () => Post(onFail), reload).Start(where);
        return true;
    }

    protected override void OnDestroy()
    {
        BannerAd?.Destroy();
        InterstitialAd?.Destroy();
        RewardedAd?.Destroy();
        SetDefaultAds(null, null, null);
    }

    private void OnInitSucceeded() => Post(() =>
    {
        if (!TryEndStartUp())
            return;

        CreateAds();
        Log.Info($"{Tag} (LevelPlay) initialized.");
    });

    private void OnInitFailed(AdError? error) => Post(() =>
    {
        if (TryEndStartUp())
            Log.Error($"{Tag} LevelPlay init failed: {error}");
    });

    // Started twice before the client has answered, the adapter hears the one result twice.
    private bool TryEndStartUp()
    {
        Client.InitSucceeded -= OnInitSucceeded;
        Client.InitFailed -= OnInitFailed;
        // After two early Initialize calls, the first posted handler removes one pair of
        // subscriptions and gets true, the second removes the other pair and gets false, so
        // CreateAds runs once.
        bool isFirst = !_initialized;
        _initialized = true;
        return isFirst;
    }

    private void ForwardLoadEvents(ILevelPlayAd? ad, AdUnitType type)
    {
        ad?.Loaded += () => Post(() => RaiseLoaded(type));
        // The text falls back from the message to the code, and a null error gives "unknown".
        ad?.LoadFailed += error => Post(() => RaiseLoadFailed(type, error?.Message ?? error?.Code.ToText() ?? "unknown"));
    }
}
