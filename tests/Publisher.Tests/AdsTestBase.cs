/*
 * Shared ground for the advertisement tests: a headless host, one scripted network in place of
 * both ad clients, and helpers that start a manager, finish its loads and record the callbacks.
 * Start comes first and FinishLoads second; StartLoaded does both and clears the events, so that a
 * test sees only its own. Each test gets a fresh host, which Dispose closes.
 */
namespace QuorinSDK.Tests;

/// <summary>
/// The order matters: StartLoaded takes everything up to AdMobMulti for AdMob.
/// </summary>
public enum Setup
{
    AdMobSingle,
    AdMobMulti,
    LevelPlaySingle,
    LevelPlayMulti,
    Reduced,
}

/// <summary>A manager over scripted clients. Every format has a row at <see cref="Where"/>.</summary>
public abstract class AdsTestBase : IDisposable
{
    protected const string Where = "spot";

    /// <summary>
    /// Taken while the test is being constructed; a callback on any other thread is recorded with a
    /// suffix, so comparisons with the plain outcome fail.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    protected AdsTestBase()
    {
        // The host already exists here, because property initializers run before the constructor's
        // body.
        Network = new ScriptedNetwork();
        ServiceClients.Current = ServiceClients.Current with { AdMob = Network, LevelPlay = Network };
    }

    protected static AdsManager Ads => AdsManager.Instance;

    protected HeadlessHost Host { get; } = HeadlessHost.Empty();

    protected List<string> Outcomes { get; } = [];

    private protected ScriptedNetwork Network { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AdmobSettings AdMobUnits(bool multi = false, params AdUnitIdEntry?[] rows) =>
        Fill(new AdmobSettings { rewardedAdUnitId = "rewarded", appOpenAdUnitId = "open" }, multi, rows);

    protected static LevelPlaySettings LevelPlayUnits(bool multi = false, params AdUnitIdEntry?[] rows) =>
        Fill(new LevelPlaySettings { levelPlayAppKey = "key", rewardedVideoAdUnitId = "rewarded" }, multi, rows);

    /// <summary>Starts the adapters and leaves their first loads running.</summary>
    protected void Start(params AdsAdapter[] adapters) => Start(new AdsManager { showBannerAfterInit = false }, adapters);

    protected void Start(AdsManager manager, params AdsAdapter[] adapters)
    {
        // The manager sits on the parent object and each adapter on a child of its own.
        Scenes.Add(new SceneObject().With(manager).With(adapters.Select(adapter => new SceneObject().With(adapter))));
        Host.Step(2);
    }

    protected void StartLoaded(Setup setup)
    {
        if (setup is Setup.Reduced)
        {
            // This adapter is handed to the manager, initialized and asked to load by hand, where
            // the other setups need only Start.
            var reduced = new LevelPlaySingleAds(LevelPlayUnits());
            Start(reduced);
            Ads.SetAds([reduced]);
            reduced.Initialize();
            Host.Step();
            Ads.RequestAll();
        }
        else
        {
            bool multi = setup is Setup.AdMobMulti or Setup.LevelPlayMulti;
            Start(setup <= Setup.AdMobMulti ? new AdmobAds(AdMobUnits(multi)) : new IronSourceAds(LevelPlayUnits(multi)));
        }

        FinishLoads();
        Host.ForgetEvents();
    }

    protected void FinishLoads(AdError? error = null)
    {
        Network.FinishLoads(error);
        Host.Step(2);
    }

    /// <summary>
    /// Level 5 is above the interstitial threshold of 3, so the level does not get in the way.
    /// </summary>
    protected void Show(AdUnitType type, string where = Where) => Ads.Show(type, where, 5, OnSuccess, OnFail);

    protected void OnSuccess() => Note("success");

    protected void OnFail() => Note("fail");

    protected void AssertLogged(string text) => Assert.Contains(Host.Logged, line => line.Contains(text));

    private static T Fill<T>(T units, bool multi, AdUnitIdEntry?[] rows)
        where T : AdUnitSettings
    {
        (units.useMultiAdUnitIds, units.bannerAdUnitId, units.interstitialAdUnitId) = (multi, "banner", "inter");
        // Any row passed in, even a null one, replaces the defaults. Otherwise each format gets
        // one, such as spot-Banner for the banner, whose id differs from the single unit's and so
        // reveals which of the two was used.
        units.adUnitIds = rows.Length > 0
            ? [.. rows]
            : [.. Enum.GetValues<AdUnitType>().Select(type => new AdUnitIdEntry(type, (int)type, Where, $"{Where}-{type}"))];
        return units;
    }

    private void Note(string outcome) =>
        Outcomes.Add(Environment.CurrentManagedThreadId == mainThread ? outcome : $"{outcome} off the main thread");
}
