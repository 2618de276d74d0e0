/*
 * Tests the two adapters built on the LevelPlay client, IronSourceAds and the smaller
 * LevelPlaySingleAds, against the scripted network. A test starts an adapter, lets the client
 * succeed or fail, and then looks at which advertisements were created, which are loading and
 * which one is showing. Initialization takes effect over a frame, so tests that call Initialize
 * themselves step the host before they look.
 */
namespace QuorinSDK.Tests;

public sealed class LevelPlayTests : AdsTestBase
{
    [Fact]
    public void EmptyUnitsTakeTheDefaultsAndAnUnknownSizeIsLarge()
    {
        // The cast makes a size that the adapter has no case for; it has to come out as Large
        // below.
        var manager = new AdsManager { showBannerAfterInit = false, bannerSize = (BannerSize)7 };
        Start(manager, new IronSourceAds(new LevelPlaySettings { levelPlayAppKey = "key" }));

        // No unit ids were set, so the default names load, in the order banner, interstitial,
        // rewarded.
        Assert.Equal(["DefaultBanner", "DefaultInterstitial", "DefaultRewardedVideo"], Network.Loading);
        Assert.Equal(new(BannerSize.Large, BannerPosition.BottomCenter, DisplayOnLoad: false), Network.BannerConfig);
        Assert.Equal(["consent=True"], Network.Consent);
    }

    [Theory]
    [InlineData("", "[OrvSDK] IronSourceAds: LevelPlay App Key not set.")]
    [InlineData("key", "[OrvSDK] IronSourceAds LevelPlay init failed: ")]
    public void AStartThatFailsIsFinal(string key, string log)
    {
        // The client's error matters to the second row; with an empty key the start already ends
        // at the check of the key.
        Network.InitError = new AdError(508, "offline");
        var adapter = new IronSourceAds(new LevelPlaySettings { levelPlayAppKey = key });
        Start(adapter);
        // From here on the client would accept a start, so the empty list of advertisements below
        // shows that the second Initialize did not try again.
        Network.InitError = null;
        adapter.Initialize();
        Host.Step();
        // Even an adapter that failed to start must answer a show, with exactly one failure.
        adapter.ShowInterstitial(Where, OnSuccess, OnFail);

        Assert.Empty(Network.Ads);
        Assert.Equal(["fail"], Outcomes);
        AssertLogged(log);
    }

    [Fact]
    public void ASecondStartBeforeTheClientHasAnsweredCreatesNothingTwice()
    {
        Start();
        var adapter = new IronSourceAds(LevelPlayUnits());
        adapter.Initialize();
        // Both calls come before the frame in which the adapter acts on the client's answer. If
        // each created its units, the list below would hold six and not three.
        adapter.Initialize();
        Host.Step();

        Assert.Equal(["banner", "inter", "rewarded"], Network.Ads.Select(ad => ad.UnitId));
    }

    [Fact]
    public void APlacementWithoutARowIsUnavailableButADirectShowTakesTheDefault()
    {
        // Two rows share the placement "coin". The first one wins, so "second" is never created,
        // and the default units are created as well.
        var adapter = new IronSourceAds(LevelPlayUnits(
            multi: true, new(AdUnitType.RewardedVideo, 1, "coin", "first"), new(AdUnitType.RewardedVideo, 2, "coin", "second")));
        Start(adapter);
        Assert.Equal(["first", "banner", "inter", "rewarded"], Network.Loading);
        FinishLoads();
        Assert.True(adapter.IsRewardedVideoAvailable("coin"));
        // Availability looks at the placement's own row and does not fall back, while the show
        // below falls back to the default rewarded unit.
        Assert.False(adapter.IsRewardedVideoAvailable("meat"));

        adapter.ShowRewardedVideo("meat", OnSuccess, OnFail);
        Assert.Equal("rewarded", Network.OnScreen.UnitId);
        Network.OnScreen.Close();
        // Both rewarded units are loading again by now, even "first", which was ready and was not
        // the one shown.
        Assert.Equal(["first", "rewarded"], Network.Loading);

        // Destroying the manager's object must also release the advertisements that the adapter
        // created.
        Ads.Object.DestroyNow();
        Assert.All(Network.Ads, ad => Assert.True(ad.IsDestroyed));
    }

    [Theory]
    [InlineData(Setup.LevelPlaySingle)]
    [InlineData(Setup.LevelPlayMulti)]
    [InlineData(Setup.Reduced)]
    public void HidingTakesDownTheBannerThatIsShowing(Setup setup)
    {
        StartLoaded(setup);
        Ads.ShowBanner(Where);
        // Taken before the hide, because OnScreen throws once nothing is showing.
        var banner = Network.OnScreen;
        Ads.Object.GetAll<IAds>().Single().HideBanner("home");
        Assert.False(banner.IsShowing);
    }

    [Theory]
    [InlineData(Setup.LevelPlaySingle, 1)]
    [InlineData(Setup.Reduced, 0)]
    public void OnlyTheFullAdapterReportsRevenue(Setup setup, int records)
    {
        StartLoaded(setup);
        // Without revenue this report must leave no record, so the full adapter ends with one
        // record from two reports.
        Network.Report(new LevelPlayImpression("ironsource", null, "id", "instance", "banner", null));
        Network.Report(new LevelPlayImpression("ironsource", null, "id", "instance", "banner", 0.5));
        Host.Step();

        const string Record = "ad_revenue monetization_network=ironsource mediation_network=2 currency=USD revenue=0.5"
            + " ad_unit=id ad_type=banner placement=instance";
        // Repeating the record zero times gives an empty list, so the same assertion proves that
        // the reduced adapter stays silent.
        Assert.Equal(Enumerable.Repeat(Record, records), Host.Events("appsflyer"));
    }

    [Fact]
    public void TheReducedAdapterCreatesOnlyConfiguredUnitsAndLoadsOnlyWhenAsked()
    {
        var adapter = new LevelPlaySingleAds(new LevelPlaySettings { levelPlayAppKey = "key", interstitialAdUnitId = "inter" });
        Start(adapter);
        // Adding this adapter to the scene does not make the manager ready, which is why the test
        // initializes it and hands it over by hand.
        Assert.False(Ads.CheckInitialized());

        adapter.Initialize();
        Host.Step();
        // Initialization alone loads nothing; the load waits for RequestAll.
        Assert.Empty(Network.Loading);
        Ads.SetAds([adapter]);
        Ads.RequestAll();
        Assert.Equal(["inter"], Network.Loading);
        AssertLogged("[OrvSDK] LevelPlaySingleAds RequestBanner: banner ad unit not configured.");
    }
}
