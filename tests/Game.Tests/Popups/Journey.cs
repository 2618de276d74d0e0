namespace Scuffle.Game.Tests;

/// <summary>A player on the way round a battle, from the home screen and back, by taps alone.</summary>
public abstract class Journey : ShellTest
{
    protected const string NoAds = "No ads available";

    private const int WinningLevel = 10;

    /// <summary>How an advertisement ends.</summary>
    public enum Ad
    {
        Watched,
        ClosedEarly,
        Unavailable,
    }

    protected static BasePopup? TopPopup => UI.TopPopup;

    protected static int CoinReward => RewardUtils.GetRewards(MainGame.Instance.LevelConfig.reward)
        .Select(reward => reward.data).OfType<ResourceReward>().Single().value;

    // Guys who are strong enough to win.
    protected override void Prepare()
    {
        foreach (var guy in Save.Unit.unitDict.Values)
            guy.level = WinningLevel;
    }

    protected UIPopupWin Win()
    {
        Assert.True(Host.PlayLevel());
        return Await<UIPopupWin>();
    }

    protected UIPopupLose Lose()
    {
        Assert.False(Host.PlayLevel(taps: 1));
        return Await<UIPopupLose>();
    }

    protected T Await<T>()
        where T : BasePopup
    {
        Host.StepUntil(() => TopPopup is T);
        return Assert.IsType<T>(TopPopup);
    }

    protected void OpenSettings()
    {
        var screen = UI.CurrentScreen!.Object;
        Player.TapWhenReady(screen.GetAll<Button>().Single(button => button.Name == "settings"));
        Await<UIPopupSetting>();
        Host.Advance(0.4f);
    }

    /// <summary>Asks for an advertisement, lets it end that way, and checks that only a failure is announced as one.</summary>
    protected void Meet(Ad ad, Action ask)
    {
        Host.SetAdsAvailable(ad is not Ad.Unavailable);
        ask();
        if (ad is Ad.Watched)
            Host.WatchAd();
        else if (ad is Ad.ClosedEarly)
            Host.SkipAd();

        Host.Advance(0.4f);
        Assert.Equal(ad is not Ad.Watched, Player.Sees(NoAds));
    }
}
