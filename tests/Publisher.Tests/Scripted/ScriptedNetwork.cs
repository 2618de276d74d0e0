/*
 * Stands in for the AdMob and LevelPlay clients at once and keeps the advertisements that adapters
 * create, so tests can find and drive them. Start-up is answered inside the call but from another
 * thread. Loads stay open until FinishLoads, and shows until the test acts on the advertisement.
 */
namespace QuorinSDK.Tests;

/// <summary>Both advertising clients in one. It starts at once, and after that answers only when a test tells it to.</summary>
internal sealed class ScriptedNetwork : IAdMobClient, ILevelPlayClient
{
    /// <summary>
    /// Taken once at construction, so the host that owns the dispatcher must exist before this
    /// object does.
    /// </summary>
    private readonly MainThreadDispatcher dispatcher = MainThreadDispatcher.Current;

    public event Action? InitSucceeded;

    public event Action<AdError?>? InitFailed;

    public event Action<LevelPlayImpression?>? ImpressionReady;

    public AdError? InitError { get; set; }

    public List<ScriptedAd> Ads { get; } = [];

    public List<string> Consent { get; } = [];

    public LevelPlayBannerConfig? BannerConfig { get; private set; }

    /// <summary>
    /// Throws unless exactly one advertisement is showing, so merely reading it is already a check.
    /// </summary>
    public ScriptedAd OnScreen => Ads.Single(ad => ad.IsShowing);

    /// <summary>
    /// Evaluated anew at each reading, in the order in which the advertisements were created.
    /// </summary>
    public IEnumerable<string> Loading => Ads.Where(ad => ad.IsLoading).Select(ad => ad.UnitId);

    /// <summary>
    /// Reloading a unit may create a new advertisement under the same id while the old one stays in
    /// the list, so the last one is the current one.
    /// </summary>
    public ScriptedAd Latest(string unitId) => Ads.Last(ad => ad.UnitId == unitId);

    /// <summary>
    /// FindAll makes a copy first. Handlers may start new loads and so add to Ads during the loop,
    /// and those must stay unfinished.
    /// </summary>
    public void FinishLoads(AdError? error = null) => Ads.FindAll(ad => ad.IsLoading).ForEach(ad => ad.FinishLoad(error));

    public void Report(LevelPlayImpression impression) => ImpressionReady?.Invoke(impression);

    public void Initialize(Action onComplete) => ScriptedAd.OnOtherThread(onComplete);

    public void ExecuteOnMainThread(Action action) => dispatcher.Enqueue(action);

    public void SetConsentMetaData(string key, bool value) => Consent.Add($"{key}={value}");

    public void SetIronSourceMetaData(string key, string value) => Consent.Add($"{key}={value}");

    /// <summary>
    /// Creates a new advertisement for each load. The callback gets either the advertisement or an
    /// error, with null for the other.
    /// </summary>
    public void Load(AdUnitType type, string unitId, Action<IAdMobAd?, AdError?> onLoaded)
    {
        var ad = Create(unitId, usesOtherThread: true);
        ad.Loaded += () => onLoaded(ad, null);
        ad.LoadFailed += error => onLoaded(null, error);
        ad.Load();
    }

    public AdSize GetAdaptiveBannerSize() => new(320, 50);

    public IAdMobBanner CreateBanner(string unitId, AdSize size) => Create(unitId, usesOtherThread: true);

    /// <summary>
    /// The error is looked at during the call, so a test must set or clear InitError beforehand.
    /// </summary>
    public void Init(string appKey) =>
        ScriptedAd.OnOtherThread(InitError is null ? () => InitSucceeded?.Invoke() : () => InitFailed?.Invoke(InitError));

    public void SetConsent(bool consent) => Consent.Add($"consent={consent}");

    public ILevelPlayBanner CreateBanner(string unitId, LevelPlayBannerConfig? config)
    {
        // Only the latest banner's configuration is kept.
        BannerConfig = config;
        return Create(unitId);
    }

    public ILevelPlayFullScreenAd CreateInterstitial(string unitId) => Create(unitId);

    public ILevelPlayFullScreenAd CreateRewarded(string unitId) => Create(unitId);

    /// <summary>
    /// LevelPlay advertisements report on the calling thread and AdMob ones on another, so an
    /// adapter has to cope with both. Nothing is ever taken out of Ads.
    /// </summary>
    private ScriptedAd Create(string unitId, bool usesOtherThread = false)
    {
        Ads.Add(new ScriptedAd(unitId, usesOtherThread));
        return Ads[^1];
    }
}
