/*
 * Tests the gate for interstitials, which opens 120 seconds after the last one, not counting time
 * spent in rewarded advertisements, and only from level 3 on. Time passes only by setting the
 * host's clock.
 */
namespace QuorinSDK.Tests;

public sealed class AdsRulesTests
{
    /// <summary>Each word is a call at a second, or the answer that the gate must give then.</summary>
    [Theory]
    [InlineData("yes@0 shown@0 no@119 yes@120")]
    [InlineData("shown@0 begin@30 end@90 no@150 no@179 yes@180")]
    [InlineData("shown@0 begin@100 no@5000 end@5000 no@5019 yes@5020")]
    [InlineData("shown@0 begin@10 begin@20 end@30 end@40 no@149 yes@150")]
    [InlineData("shown@0 end@50 begin@60 end@70 no@129 yes@130")]
    [InlineData("begin@0 end@500 shown@500 yes@620")]
    [InlineData("shown@0 begin@50 end@10 no@119 yes@120")]
    [InlineData("shown@0 begin@1 reset@2 yes@2 shown@2 yes@122")]
    public void TheIntervalCountsOnlyTimeOutsideRewardedAdvertisements(string script)
    {
        using var host = HeadlessHost.Empty();
        var start = host.UtcNow;
        foreach (string[] step in script.Split(' ').Select(word => word.Split('@')))
        {
            // Seconds count from the start, not from the previous step, so a script can also turn
            // the clock back. In the second script the pause from 30 to 90 moves the opening from
            // 120 to 180; in the fourth, nested pauses count once, from 10 to 40, which gives 150.
            host.UtcNow = start.AddSeconds(int.Parse(step[1]));
            Action call = step[0] switch
            {
                "shown" => AdsRules.RecordInterstitialShown,
                "begin" => AdsRules.BeginInterstitialCappingPause,
                "end" => AdsRules.EndInterstitialCappingPause,
                "reset" => AdsRules.ResetInterstitialCappingForTest,
                _ => () => Assert.True(AdsRules.CanShowInterstitial(3) == (step[0] == "yes"), $"at {step[1]} s"),
            };
            call();
        }
    }

    [Fact]
    public void SwitchingCappingOffLeavesTheLevelThreshold()
    {
        using var host = HeadlessHost.Empty();
        FirebaseRemoteConfigUtils.Instance.inter_capping_time = 0;
        AdsRules.RecordInterstitialShown();
        // The clock now stands before the last showing, which would block any interval still in
        // force.
        host.UtcNow -= TimeSpan.FromHours(1);

        Assert.True(AdsRules.CanShowInterstitial(3));
        Assert.False(AdsRules.CanShowInterstitial(2));
    }
}
