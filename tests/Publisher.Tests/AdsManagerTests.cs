/*
 * Tests the manager that stands above the adapters: which one it asks and in what order, what it
 * reports to analytics, how it answers when nothing can be shown, and when the first banner
 * appears. The manager finds the adapters that Start puts into the scene, so a test without Start
 * has none.
 */
namespace QuorinSDK.Tests;

public sealed class AdsManagerTests : AdsTestBase
{
    [Fact]
    public void AdMobIsPreferredAndItsAdaptersAreAskedInOrder()
    {
        // The adapters are added out of order on purpose, so that only the preference for AdMob
        // and OrderExecute can explain the result.
        Start(
            new IronSourceAds(LevelPlayUnits()),
            new AdmobAds(new AdmobSettings { rewardedAdUnitId = "second" }) { OrderExecute = 2 },
            new AdmobAds(new AdmobSettings { rewardedAdUnitId = "first" }) { OrderExecute = 1 });
        Assert.Equal(["first", "second"], Network.Loading);
        FinishLoads();

        // The first unit is spent once shown and no reload finishes here, so the second round has
        // to fall through to the next adapter.
        foreach (string unit in (string[])["first", "second"])
        {
            Show(AdUnitType.RewardedVideo);
            Assert.Equal(unit, Network.OnScreen.UnitId);
            Network.OnScreen.Close();
        }
    }

    [Fact]
    public void StartUpGivesConsentAndReportsEveryLoad()
    {
        Start(new AdmobAds(AdMobUnits()));
        // Start has already initialized the manager; this second call must repeat neither the
        // consent nor the loads.
        Ads.Initialize();
        Network.Latest("inter").FinishLoad(new AdError(3, null));
        FinishLoads();

        Assert.True(Ads.CheckInitialized());
        Assert.Equal(["gdpr.consent=True", "do_not_sell=true"], Network.Consent);
        Assert.Equal(
            ["ad_inter_start_load", "ad_rewarded_start_load", "ad_inter_load_fail source=3", "ad_rewarded_complete_load"],
            Host.Events());
    }

    [Fact]
    public void WithNoAdapterEveryShowFailsOnceEvenIfTheCallbackIsMissing()
    {
        // Two of the four calls bring callbacks, hence exactly two failures below.
        Ads.HideBanner("home");
        Ads.ShowAppOpenAds(7);
        Ads.ShowInterstitial(null, OnSuccess, OnFail);
        Ads.ShowById(1, 5, OnSuccess, OnFail);

        Assert.False(Ads.CheckInitialized());
        Assert.Equal(["fail", "fail"], Outcomes);
        Assert.Contains("ads_show_fail ad_type=app_open placement=7", Host.Events());
        Assert.Contains("ads_show_fail ad_type=interstitial placement=", Host.Events());
    }

    [Fact]
    public void ABannerThatCannotBeHiddenDoesNotFailTheCaller()
    {
        StartLoaded(Setup.LevelPlaySingle);
        Network.Latest("banner").ThrowsOnHide = true;
        Ads.HideBanner("home");

        AssertLogged("[Quorin] AdsManager HideBanner: System.InvalidOperationException: no view");
    }

    [Fact]
    public void ShowByIdFollowsTheTableAndLetsAnInterstitialWithoutALevelThrough()
    {
        StartLoaded(Setup.AdMobMulti);
        // The base class gives each row its type's number as id, so the type serves as the id
        // here. Level 1 is too low for an interstitial, whereas level 0 stands for no level,
        // passes, and is reported as the largest int.
        Ads.ShowById((int)AdUnitType.Interstitial, 1, OnSuccess, OnFail);
        Ads.ShowById((int)AdUnitType.Interstitial, 0, OnSuccess, OnFail);
        Network.OnScreen.Close();
        Host.Step();
        Ads.ShowById((int)AdUnitType.Banner, 0, OnSuccess, OnFail);
        // No row has the id 99, so this fails.
        Ads.ShowById(99, 0, OnSuccess, OnFail);

        Assert.Equal(["fail", "success", "success", "fail"], Outcomes);
        Assert.Contains("ad_inter_show_complete where=spot level=2147483647", Host.Events());
    }

    /// <summary>
    /// With a unit only the delay of 2 seconds counts. Without one the wait for a view comes first,
    /// cut from the 30 asked for to 5, which makes 5 + 2 = 7.
    /// </summary>
    [Theory]
    [InlineData("banner", 2, "ads_show_success")]
    [InlineData(null, 7, "ads_show_fail")]
    public void TheFirstBannerWaitsAtMostFiveSecondsForItsViewAndThenItsDelay(string? unit, float seconds, string result)
    {
        Start(new AdsManager { showBannerInitWaitMaxSeconds = 30 }, new AdmobAds(new AdmobSettings { bannerAdUnitId = unit }));
        // Events are cleared 0.2 seconds before the expected moment and read 0.2 after it, so a
        // banner that comes too early or too late fails the test.
        Host.Advance(seconds - 0.2f);
        Host.ForgetEvents();
        Host.Advance(0.4f);
        Assert.Equal($"{result} ad_type=banner placement=main", Host.Events()[^1]);
    }

    [Fact]
    public void RemoteConfigurationSwitchesTheBannerOff()
    {
        // The file must be there before Start, since the manager takes its configuration on
        // starting up.
        File.WriteAllText(Path.Combine(Host.DataFolder, LocalRemoteConfig.FileName), """{ "enable_banner": "false" }""");
        Start(new AdsManager(), new AdmobAds(AdMobUnits()));
        FinishLoads();
        // Longer than the 7 seconds within which a first banner would have succeeded or failed.
        Host.Advance(8);

        Assert.False(Network.Latest("banner").IsShowing);
        Assert.DoesNotContain(Host.Events(), line => line.Contains("banner"));
    }
}
