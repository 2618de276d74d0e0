/*
 * Holds the adapters to one contract: a show ends in exactly one success or failure, whatever the
 * client reports, throws or repeats. Each test runs for each Setup. AssertShow starts a show,
 * plays a script of client reports on the advertisement, steps the host, and compares the outcome
 * and the events sent. Because it also finishes the next loads, several shows can follow each
 * other within one test.
 */
namespace QuorinSDK.Tests;

public sealed class ShowTests : AdsTestBase
{
    /// <summary>What the client reports, in order, and whether a rewarded advertisement then succeeds.</summary>
    private static readonly (string Script, bool Earns)[] scripts =
    [
        ("reward frame close", true),
        ("reward close", true),
        ("reward reward close close", true),
        ("reward fail", true),
        ("close", false),
        ("close frame reward", false),
        ("fail", false),
        ("fail close", false),
    ];

    /// <summary>
    /// Taken from the enum, so a new Setup joins these tests by itself.
    /// </summary>
    public static TheoryData<Setup> Setups => [.. Enum.GetValues<Setup>()];

    [Theory]
    [MemberData(nameof(Setups))]
    public void ARewardedShowEndsInOneCallbackWhateverTheClientReports(Setup setup)
    {
        StartLoaded(setup);
        string[] shown =
            [Step("ads_request"), Step("ads_available"), "ad_rewarded_show where=spot", "af_rewarded_show af_level=spot"];
        string[] completed = ["ad_rewarded_show_complete where=spot level=5", "af_rewarded_displayed af_level=5"];
        // The scripts share one adapter, so each one also depends on the script before it having
        // left an advertisement loaded.
        foreach (var (script, earns) in scripts)
            AssertShow(AdUnitType.RewardedVideo, script, earns, [.. shown, .. earns ? completed : [Step("ads_show_fail")]]);

        static string Step(string name) => $"{name} ad_type=rewarded_video placement=spot";
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void AnInterstitialSucceedsByClosingAndOnlyThenStartsTheCappingClock(Setup setup)
    {
        StartLoaded(setup);
        string[] shown = [Step("ads_request"), Step("ads_available"), "ad_inter_show where=spot", "af_inters_show af_level=spot"];
        // The failed show comes first on purpose: had it started the capping clock, the next show
        // would be refused.
        AssertShow(AdUnitType.Interstitial, "fail close", false, shown);
        AssertShow(AdUnitType.Interstitial, "close close", true,
            [.. shown, "ad_inter_show_complete where=spot level=5", "af_inters_displayed af_level=5"]);
        // The clock now runs from the success just before, so this show fails without sending even
        // a request event.
        AssertShow(AdUnitType.Interstitial, "", false, []);

        static string Step(string name) => $"{name} ad_type=interstitial placement=spot";
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void OnlyAdMobHasAppOpenAdvertisements(Setup setup)
    {
        StartLoaded(setup);
        // Compares enum positions, so the AdMob setups must stay ahead of the others in Setup.
        if (setup > Setup.AdMobMulti)
        {
            // The script is empty because nothing reaches the screen; the request is followed
            // directly by the failure, with no ads_available between.
            AssertShow(AdUnitType.AppOpen, "", false, [Step("ads_request"), Step("ads_show_fail")]);
            return;
        }

        AssertShow(AdUnitType.AppOpen, "close", true, [Step("ads_request"), Step("ads_available"), Step("ads_show_success")]);
        AssertShow(AdUnitType.AppOpen, "fail", false, [Step("ads_request"), Step("ads_available"), Step("ads_show_fail")]);

        static string Step(string name) => $"{name} ad_type=app_open placement=spot";
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void AShowThatIsNotReadyFailsAtOnce(Setup setup)
    {
        StartLoaded(setup);
        // Uses up the loaded advertisement. FinishLoads is deliberately not called afterwards, so
        // the replacement is still loading when the second show comes.
        Ads.ShowRewardedVideo(Where);
        Network.OnScreen.Close();
        Host.Step();
        Host.ForgetEvents();

        Show(AdUnitType.RewardedVideo);

        Assert.Equal(["fail"], Outcomes);
        Assert.Equal(["ads_request", "ads_show_fail"], Host.Events().Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void TheCappingClockStandsStillForARewardedShowAndRunsAgainEvenIfItThrows(Setup setup)
    {
        StartLoaded(setup);
        AdsRules.RecordInterstitialShown();
        Ads.ShowRewardedVideo(Where);
        // These ten minutes pass while the rewarded advertisement is on screen and must not count,
        // so an interstitial is still refused below.
        Host.UtcNow += TimeSpan.FromMinutes(10);
        Network.OnScreen.Close();
        Host.Step();
        Assert.False(AdsRules.CanShowInterstitial(5));

        FinishLoads();
        var broken = Network.Ads.FindAll(ad => ad.IsReady);
        // All ready advertisements are made to throw, so it doesn't matter which unit the adapter
        // picks for the placement.
        broken.ForEach(ad => ad.ThrowsOnShow = true);
        Show(AdUnitType.RewardedVideo);
        Assert.NotEmpty(Network.Loading);
        // Rewards that arrive after the throw belong to a show that has already ended, so Outcomes
        // must stay at its single failure.
        broken.ForEach(ad => ad.Reward());
        Host.Step();
        // Two minutes are enough for the capping only if the clock started again after the show
        // that threw.
        Host.UtcNow += TimeSpan.FromMinutes(2);

        Assert.Equal(["fail"], Outcomes);
        Assert.True(AdsRules.CanShowInterstitial(5));
        AssertLogged("[Quorin] AdsManager ShowRewardedVideo: System.InvalidOperationException: no activity");
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void AShowThatRewardsAndThenThrowsEndsOnce(Setup setup)
    {
        StartLoaded(setup);
        // The reward is reported from inside Show, just before it throws. The exception decides:
        // the caller hears one failure and no success.
        Network.Ads.ForEach(ad => (ad.WhileShowing, ad.ThrowsOnShow) = (ad.Reward, true));
        Show(AdUnitType.RewardedVideo);
        Host.Step(2);

        Assert.Equal(["fail"], Outcomes);
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void ACallbackThatThrowsIsReportedAndTheNextAdvertisementStillLoads(Setup setup)
    {
        StartLoaded(setup);
        Host.ExpectsFailures = true;
        // Closing without a reward takes the failure path, so it is this callback that throws; the
        // reload must not depend on it returning.
        Ads.ShowRewardedVideo(Where, onFail: () => throw new InvalidDataException());
        Network.OnScreen.Close();
        Host.Step();

        Assert.IsType<InvalidDataException>(Assert.Single(Host.Failures));
        Assert.NotEmpty(Network.Loading);
    }

    /// <summary>Leaves the next advertisement loaded, which holds only if the adapter asked for one.</summary>
    private void AssertShow(AdUnitType type, string script, bool succeeds, string[] events)
    {
        Outcomes.Clear();
        Host.ForgetEvents();
        Show(type);
        // An empty script means that no advertisement is expected on screen, and reading OnScreen
        // would throw then.
        if (script.Length > 0)
            Play(Network.OnScreen, script);
        Host.Step(2);

        Assert.Equal([succeeds ? "success" : "fail"], Outcomes);
        Assert.Equal(events, Host.Events());
        // Must come after the checks: without it the next show in the same test would find nothing
        // ready.
        FinishLoads();
    }

    /// <summary>
    /// Takes the advertisement as an argument, because OnScreen no longer finds it after the first
    /// close or failure, while scripts such as "fail close" go on reporting.
    /// </summary>
    private void Play(ScriptedAd ad, string script)
    {
        foreach (string word in script.Split(' '))
        {
            Action report = word switch
            {
                "reward" => ad.Reward,
                "close" => ad.Close,
                "fail" => ad.FailToShow,
                _ => () => Host.Step(),
            };
            report();
        }
    }
}
