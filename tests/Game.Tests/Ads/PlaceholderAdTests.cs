/*
 * Runs the game in a GameHost and checks what ad requests do to callbacks, the game clock, the
 * layout and the analytics lines. ShowRewarded appends "success" or "fail" to the shared outcomes
 * list, so tests can assert the order of callbacks as well as their number. Files and content that
 * the game reads at start are written before Launch; ads and the clock are then driven through the
 * host.
 */
using QuorinSDK.Local;

namespace Scuffle.Game.Tests;

public sealed class PlaceholderAdTests : IDisposable
{
    private readonly GameHost host = new();
    /// <summary>
    /// xUnit builds a new instance for each test, so this starts empty; only a test that loops has
    /// to clear it.
    /// </summary>
    private readonly List<string> outcomes = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryRewardedPlacementPaysOnceWhenWatchedAndNeverWhenSkipped()
    {
        Launch();
        string[] placements =
        [
            AnalyticsEventInGame.PlacementSelectLevel, AnalyticsEventInGame.PlacementCoin, AnalyticsEventInGame.PlacementMeat,
            AnalyticsEventInGame.PlacementX2Reward, AnalyticsEventInGame.PlacementUpgrade,
            AnalyticsEventInGame.PlacementBuildUnlock,
        ];
        foreach (string placement in placements)
        {
            // Cleared per placement, so the exact list ["fail", "success"] also rules out a second
            // callback from either request.
            outcomes.Clear();
            ShowRewarded(placement);
            host.SkipAd();
            ShowRewarded(placement);
            host.WatchAd();
            Assert.Equal(["fail", "success"], outcomes);
        }

        // A skipped ad is counted like a watched one: six placements shown twice need 12 lines.
        Assert.Equal(placements.Length * 2, host.Events("firebase").Count(line => line.Contains("ad_format=Rewarded")));
    }

    [Fact]
    public void TheCardStopsTheGameAndTakesEveryTapUntilItIsClosed()
    {
        Launch();
        var behind = new Button().Stretched();
        Scenes.Add(new Canvas(UISorting.Notices).With(behind));
        AdsManager.Instance.ShowInterstitial(AnalyticsEventInGame.PlacementLoseInterstitial, () => outcomes.Add("success"));
        // Read after the request, because the clock has to stand still from here until the card
        // closes.
        float stoppedAt = Time.Now;

        host.Advance(1.5f);
        // The countdown has moved on while Time.Now has not, so it can't depend on the game clock.
        Assert.True(host.Player.Sees("PLACEHOLDER") && host.Player.Sees("Ends in 2"));
        Assert.False(host.Player.CanReach(behind));
        Assert.Equal(stoppedAt, Time.Now);

        // Requested while the interstitial is still open. Its "fail" comes first, and the
        // interstitial's "success" follows when the card is closed.
        ShowRewarded("coin");
        host.SkipAd();
        Assert.Equal(["fail", "success"], outcomes);
        Assert.True(host.Player.CanReach(behind));
        Assert.True(Time.Now > stoppedAt);
    }

    [Fact]
    public void WithNothingToShowARequestFailsAtOnceAndALaterOneStillWorks()
    {
        Launch();
        host.SetAdsAvailable(false);
        ShowRewarded("coin");
        // No frame is stepped after the request, so the callback must have run inside the call.
        Assert.Equal(["fail"], outcomes);

        host.SetAdsAvailable(true);
        ShowRewarded("coin");
        host.WatchAd();
        Assert.Equal(["fail", "success"], outcomes);
    }

    [Fact]
    public void TheBannerMovesTheControlsUpInsteadOfCoveringThem()
    {
        Launch();
        var lowest = new Button().Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, 40);
        Scenes.Add(new Canvas(SortLayer.Extra).With(lowest));

        AdsManager.Instance.ShowBanner("main");
        host.Step(3);
        var banner = Scenes.FindAll<PlaceholderAdPresenter>().Single().banner;
        Assert.True(Sight.Shows(banner));
        // The button was pinned to the bottom edge, so its lower side must now meet the banner's
        // top.
        Assert.Equal(banner.ScreenRect.Max.Y, lowest.ScreenRect.Min.Y, 0.1f);

        // The placement differs from the one shown, so hiding must not depend on a matching name.
        AdsManager.Instance.HideBanner("home");
        host.Step(3);
        Assert.False(Sight.Shows(banner));
        Assert.Equal(0, lowest.ScreenRect.Min.Y, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadingScreensBannerObeysRemoteConfigurationAndIsGoneAtHome(bool enabled)
    {
        string file = Path.Combine(host.DataFolder, LocalRemoteConfig.FileName);
        // The bool is written as "True" or "False", capitalised and quoted, and the configuration
        // has to accept that form.
        File.WriteAllText(file, $$"""{ "enable_banner": "{{enabled}}" }""");
        host.LoadData();
        var banner = Scenes.FindAll<PlaceholderAdPresenter>().Single().banner;
        host.Advance(1);
        Assert.Equal(enabled, Sight.Shows(banner));

        // Ten seconds in, the banner must be gone even where it was enabled.
        host.Advance(9);
        Assert.False(Sight.Shows(banner));
    }

    [Fact]
    public void TheGamesThresholdsFollowRemoteConfigurationAcrossScenes()
    {
        File.WriteAllText(Path.Combine(host.DataFolder, LocalRemoteConfig.FileName), """{ "inter_start_level": "7" }""");
        Launch();
        // The start level is inclusive: with 7 configured, 6 is refused and 7 allowed.
        Assert.False(AdsRulesInGame.CanShowInterstitial(6));
        Assert.True(AdsRulesInGame.CanShowInterstitial(7));

        AdsRulesInGame.RecordInterstitialShown();
        Assert.False(AdsRulesInGame.CanShowInterstitial(7));
        // Showing an interstitial blocks the next one for a while; moving the clock 121 seconds is
        // enough to lift that.
        host.UtcNow += TimeSpan.FromSeconds(121);
        Assert.True(AdsRulesInGame.CanShowInterstitial(7));

        var rules = AdsRulesInGame.Instance;
        Func<int, bool>[] offers = [rules.IsShowRewardMeatAds, rules.IsShowX2RewardAds, rules.IsShowUpgradeAds];
        // Finds the lowest level from 1 to 9 at which each offer opens; First throws if none does.
        Assert.Equal([3, 3, 5], offers.Select(offer => Enumerable.Range(1, 9).First(offer)));
    }

    [Fact]
    public void StartUpAndTheShopReachAnalytics()
    {
        Launch();
        AdsRulesInGame.LogShopPack(AnalyticsEventInGame.Shop_Pack, "FreshGuys", "1");
        AdsRulesInGame.LogShopRandomItem(AnalyticsEventInGame.Shop_RandomItem, null);

        Assert.Equal("activate_app", host.Events()[0]);
        // A null value leaves the event name alone, without a "key=value" part.
        Assert.Equal(["Shop_Pack FreshGuys=1", "Shop_RandomItem"], host.Events()[^2..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestPanelIsThereOnlyWhenTheContentAsksForIt(bool asked)
    {
        // Has to be set before Launch, which starts the game that reads it.
        if (asked)
            host.Content["Config/Publisher/Publisher.json"] = """{ "showAdsTester": true }""";
        Launch();
        Assert.Equal(asked, host.Player.Sees("Ads Tester"));
    }

    private void Launch()
    {
        host.Relaunch();
        host.Advance(0.5f);
    }

    private void ShowRewarded(string placement) =>
        AdsManager.Instance.ShowRewardedVideo(placement, () => outcomes.Add("success"), () => outcomes.Add("fail"));
}
