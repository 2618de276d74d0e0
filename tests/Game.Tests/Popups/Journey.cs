namespace Scuffle.Game.Tests;

/// <summary>A player on the way round a battle, from the home screen and back, by taps alone.</summary>
public abstract class Journey : IDisposable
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

    protected GameHost Host { get; } = new();

    protected Player Player => Host.Player;

    protected static DatasaveManager Save => DataManager.Save;

    protected static int Coins => Save.Resource.GetAmount(ResourceType.Coin);

    protected static BasePopup? TopPopup => UIManager.Instance.TopPopup;

    protected static int CoinReward => RewardUtils.GetRewards(MainGame.Instance.LevelConfig.reward)
        .Select(reward => reward.data).OfType<ResourceReward>().Single().value;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts with guys who are strong enough to win, and past every tutorial but those named.</summary>
    protected void Start(int level, params TutorialID[] undone)
    {
        Host.LoadData();
        Save.Level.levelId = level;
        foreach (var guy in Save.Unit.unitDict.Values)
            guy.level = WinningLevel;
        foreach (var tutorial in Enum.GetValues<TutorialID>().Except(undone))
            Save.Tut.DoneTut(tutorial);
        Save.SaveAll();
        AwaitHome();
    }

    protected void AwaitHome() => Host.StepUntil(() =>
        UIManager.Existing is { CurrentScreen: UIHomeScreen } && !MainGame.Instance.IsChangingScene);

    /// <summary>Without a clean quit, so that only what has been written comes back.</summary>
    protected void CrashAndRelaunch()
    {
        Host.Crash();
        Host.Relaunch();
        AwaitHome();
    }

    protected void Choose(LevelMode mode)
    {
        Player.TapWhenReady(UIManager.Instance.GetActiveScreen<UIHomeScreen>().playBtn);
        Player.TapWhenReady($"{mode}");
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
        var screen = UIManager.Instance.CurrentScreen!.Object;
        Player.TapWhenReady(screen.GetAll<Button>().Single(button => button.Name == "settings"));
        Await<UIPopupSetting>();
        Host.Advance(0.4f);
    }

    protected void CloseTopPopup()
    {
        Player.TapWhenReady(TopPopup!.Object.GetAll<Button>().Single(button => button.Name == "close"));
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
