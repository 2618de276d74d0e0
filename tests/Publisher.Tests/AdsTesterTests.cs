/*
 * Runs the AdsTester panel without a window and checks it from the player's side: the captions it
 * draws, the log lines its buttons cause and the advertisement that ends up on screen. Where a
 * test needs a network, it starts an adapter and finishes its loads first, then Open adds the
 * panel and runs a few frames, and only then are labels read or tapped. The last test starts no
 * adapter and changes the panel's public fields between frames instead.
 */
namespace QuorinSDK.Tests;

public sealed class AdsTesterTests : AdsTestBase
{
    private static IEnumerable<string> Captions => Sight.Labels().Select(label => label.Text);

    [Fact]
    public void SingleModeHasAButtonForEachUnitAndATapFiresItOnce()
    {
        Start(new AdmobAds(new AdmobSettings { bannerAdUnitId = "banner", interstitialAdUnitId = "inter" }));
        FinishLoads();
        Open(new AdsTester());
        Assert.Equal(
            [
                "Ads Tester", "Source: AdMob", "Mode: Single (from useMultiAdUnitIds)",
                "AdMob - Banner (Single)", "AdMob - Interstitial (Single)",
                "RequestAll", "Reset Interstitial Capping", "Auto Build Items From Ads Config",
            ],
            Captions);

        Host.Player.Tap("AdMob - Interstitial (Single)");
        Host.Player.Tap("AdMob - Banner (Single)");
        Host.Step(2);
        // The filter keeps just the outcome lines, which end in the placement name, so two lines
        // for two taps prove that neither button fired twice.
        Assert.Equal(
            ["[Quorin] AdsTester fail -> Interstitial main", "[Quorin] AdsTester show -> Banner main"],
            Host.Logged.Where(line => line.EndsWith(" main")));
        Assert.Equal("banner", Network.OnScreen.UnitId);
    }

    [Fact]
    public void MultiModeListsEachPlacementOnceAndScrollsToTheLast()
    {
        // Integer division gives two rows to each placement, so 40 rows make 20 placements; rows
        // 38 and 39 both become p19.
        var rows = Enumerable.Range(0, 40).Select(n => new AdUnitIdEntry(AdUnitType.RewardedVideo, n, $"p{n / 2}", $"unit{n}"));
        // The extra banner row has an empty unit id and must not become a button, which is why 20
        // items are expected below and not 21.
        Start(new IronSourceAds(LevelPlayUnits(multi: true, [.. rows, new(AdUnitType.Banner, 99, "invalid", "")])));
        FinishLoads();
        Open(new AdsTester());
        AssertLogged("[Quorin] AdsTester -> Source=LevelPlay, Mode=Multi, built 20 test item(s).");

        const string Last = "LevelPlay - RewardedVideo: p19";
        Assert.False(Host.Player.Sees(Last));
        Host.Player.Wheel(Sight.Labels("LevelPlay - RewardedVideo: p0").Single(), -20);
        Host.Player.TapWhenReady(Last);
        // Of the two rows for p19 the first one counts, so the advertisement on screen belongs to
        // unit38.
        Network.Latest("unit38").Reward();
        Host.Step();
        AssertLogged("[Quorin] AdsTester success -> Rewarded p19");
    }

    [Fact]
    public void ThePanelFollowsItsFieldsFromFrameToFrame()
    {
        var tester = Open(new AdsTester { uiScale = 0.2f });
        var button = Sight.Labels("Interstitial: main").Single();
        Assert.Equal((6, 17), (button.Style.Size, button.Size.Y));
        Assert.Contains("Source: No Ads Source", Captions);

        // The default item has no caption of its own, and a pass of an unchanged panel makes no text.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The allocation count covers the current thread alone, so this check relies on Step
        // running the frames on the test's own thread.
        Host.Step(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        tester.singleItem!.where = "home";
        Host.Step();
        Assert.Single(Sight.Labels("Interstitial: home"));

        (tester.singleItem, tester.showUtilityButtons) = (null, false);
        Host.Step();
        // The three captions skipped are the title, the source and the mode, which stay when there
        // is no item to list.
        Assert.Equal(["No test item configured."], Captions.Skip(3));

        tester.showPanel = false;
        Host.Step();
        Assert.Empty(Captions);
    }

    /// <summary>
    /// Hands back the same instance it put in the scene, so a test can go on changing its fields;
    /// the three frames let the panel draw before anything is read.
    /// </summary>
    private AdsTester Open(AdsTester tester)
    {
        Scenes.Add(new SceneObject().With(tester));
        Host.Step(3);
        return tester;
    }
}
