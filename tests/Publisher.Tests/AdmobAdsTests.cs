/*
 * Tests the AdMob adapter against a scripted network: how placements find their units, when an
 * advertisement expires or is replaced, what is logged and reported, and how a banner behaves when
 * requests overlap with loads. Start leaves the first loads running and FinishLoads ends them, so
 * a test can act in between. The results are then read from the network's advertisements, the
 * host's log and events, and the recorded outcomes.
 */
namespace QuorinSDK.Tests;

public sealed class AdmobAdsTests : AdsTestBase
{
    /// <summary>
    /// The first load takes the row for main, although the row for home has the lower id.
    /// </summary>
    private static readonly AdUnitIdEntry[] bannerRows =
        [new(AdUnitType.Banner, 1, "home", "b-home"), new(AdUnitType.Banner, 2, "main", "b-main")];

    [Fact]
    public void SlotsMatchAPlacementExactlyWhileResolutionForgives()
    {
        // Of the three rows one is null and one has an empty unit id, so only r-coin can load.
        var adapter = new AdmobAds(AdMobUnits(
            multi: true, null, new(AdUnitType.RewardedVideo, 1, "meat", ""), new(AdUnitType.RewardedVideo, 2, "Coin", "r-coin")));
        Start(adapter);
        Assert.Equal(["r-coin"], Network.Loading);
        FinishLoads();

        Assert.True(adapter.IsRewardedVideoAvailable("Coin"));
        Assert.False(adapter.IsRewardedVideoAvailable("coin") || adapter.IsRewardedVideoAvailable());
        // Row 1 exists, but its empty unit id keeps it from resolving.
        Assert.False(adapter.IsInterstitialAvailable("Coin") || adapter.TryResolve(1, out _, out _));
        Assert.True(adapter.IsBannerAvailable("anywhere"));
        // Resolution ignores case and outer spaces, and falls back on the single unit when the
        // row's own id is empty, as for meat below.
        Assert.Equal("r-coin", adapter.ResolveUnitId(AdUnitType.RewardedVideo, " coin "));
        Assert.Equal("rewarded", adapter.ResolveUnitId(AdUnitType.RewardedVideo, "meat"));
    }

    [Fact]
    public void AnAppOpenAdvertisementExpiresAfterFourHours()
    {
        var adapter = new AdmobAds(AdMobUnits());
        Start(adapter);
        FinishLoads();
        Host.UtcNow += TimeSpan.FromHours(3.99);
        Assert.True(adapter.IsAppOpenAdsAvailable());

        // 3.99 and 0.01 hours make four in all, so an advertisement is already too old at four
        // hours, not only beyond.
        Host.UtcNow += TimeSpan.FromHours(0.01);
        adapter.ShowAppOpenAds(Where, OnSuccess, OnFail);
        Assert.Equal(["fail"], Outcomes);
        AssertLogged("[Quorin] AdmobAds show_fail | type=AppOpen | where=spot | unitId=open | reason=not_ready_or_expired");
    }

    [Theory]
    [InlineData(Setup.AdMobSingle)]
    [InlineData(Setup.AdMobMulti)]
    public void TheAppOpenAdvertisementThatTheSecondLoadDisplacesIsDestroyed(Setup setup)
    {
        StartLoaded(setup);
        Show(AdUnitType.AppOpen);
        Network.OnScreen.Close();
        Host.Step();
        // Closing leaves two loads running at once. They are collected before they finish, because
        // afterwards IsLoading would no longer find them.
        var loads = Network.Ads.FindAll(ad => ad.IsLoading);
        FinishLoads();
        Assert.Equal([true, false], loads.Select(ad => ad.IsDestroyed));

        Ads.Object.DestroyNow();
        Assert.Single(Network.Ads, ad => !ad.IsDestroyed);
    }

    [Fact]
    public void AFailedLoadIsLoggedAndNotRetried()
    {
        Start(new AdmobAds(AdMobUnits()));
        FinishLoads(new AdError(3, null));

        Assert.Empty(Network.Loading);
        // With no message in the error, the interstitial logs the code in its place, while the
        // other formats log unknown.
        AssertLogged("load_fail | type=Interstitial | where=null | unitId=inter | code=3 | message=3");
        AssertLogged("load_fail | type=AppOpen | where=null | unitId=open | code=3 | message=unknown");
        AssertLogged("load_fail | type=Banner | where=null | unitId=banner | code=3 | message=unknown");
    }

    /// <summary>
    /// Revenue comes in millionths: 25,000 make 0.025, which passes through a float and so gains
    /// the odd digits. 1.5 is exact in a float and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("rewarded", 25_000L, "ad_format=Rewarded currency=USD value=0.02500000037252903")]
    [InlineData("inter", 1_500_000L, "ad_format=Interstitial currency=USD value=1.5")]
    [InlineData("open", 1_500_000L, "ad_format=AppOpenAd currency=USD value=1.5")]
    [InlineData("banner", 1_500_000L, "ad_format=Banner currency=USD value=1.5")]
    public void RevenueReachesAnalyticsOnce(string unit, long micros, string ending)
    {
        StartLoaded(Setup.AdMobSingle);
        // A payment without a value must leave no event, so the single event expected comes from
        // the second call.
        Network.Latest(unit).Pay(null);
        Network.Latest(unit).Pay(micros);
        Host.Step(2);
        Assert.Equal(
            [$"ad_impression ad_platform=mediation ad_source=Admob ad_unit_name={unit} {ending}"], Host.Events("firebase"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABannerAskedForWhileItLoadsShowsItselfUnlessHiddenMeanwhile(bool hidden)
    {
        Start(new AdmobAds(AdMobUnits()));
        Ads.ShowBanner("main");
        // The hiding names another placement than the showing and still cancels it.
        if (hidden)
            Ads.HideBanner("home");
        Host.Step();
        Assert.False(Network.Latest("banner").IsShowing);

        FinishLoads();
        Assert.Equal(!hidden, Network.Latest("banner").IsShowing);
    }

    [Fact]
    public void ASwitchOfBannerUnitWaitsForTheRunningLoadAndIgnoresTheOldView()
    {
        Start(new AdmobAds(AdMobUnits(multi: true, bannerRows)));
        Ads.ShowBanner("home");
        Host.Step(2);
        // The request for home does not interrupt the load of b-main; b-home has to wait its turn.
        Assert.Equal(["b-main"], Network.Loading);

        FinishLoads();
        Assert.True(Network.Latest("b-main").IsDestroyed);
        // The discarded view reports a finished load once more, and this must not put anything on
        // the screen.
        Network.Latest("b-main").FinishLoad();
        Host.Step();
        Assert.DoesNotContain(Network.Ads, ad => ad.IsShowing);

        FinishLoads();
        Assert.Equal("b-home", Network.OnScreen.UnitId);
    }

    [Fact]
    public void ShowingABannerThatFailedLoadsItAgain()
    {
        Start(new AdmobAds(AdMobUnits()));
        FinishLoads(new AdError(2, "offline"));
        // Nothing is loaded or loading by now, so the request is deferred and starts a new load,
        // which shows the banner when it finishes.
        Ads.ShowBanner("main");
        Host.Step(2);
        FinishLoads();

        Assert.Equal("banner", Network.OnScreen.UnitId);
        AssertLogged("show_deferred");
    }
}
