namespace Scuffle.Playing;

/// <summary>Plays level after level through taps, with no cheat and no advertisement, and obeys every tutorial.</summary>
public sealed class CampaignPlayer(GameHost host)
{
    private const int DrawnLevels = 2;
    private const int TriesBeforeGivingUp = 10;

    private readonly List<Attempt> attempts = [];

    /// <summary>Still shops, but keeps the first deck, upgrades only when made to and takes the easiest mode.</summary>
    public bool IsLazy { get; init; }

    /// <summary>Called at home, with the shopping done, before the first try at each level.</summary>
    public Action<int>? BeforeLevel { get; init; }

    public IReadOnlyList<Attempt> Attempts => attempts;

    public bool HasFinished => Level > DataManager.Config.LevelMax + DrawnLevels;

    private static int Level => DataManager.Save.Level.levelId;

    private int Defeats => attempts.Count(attempt => attempt.Level == Level);

    /// <summary>From the home screen until the campaign is won, or a level has proved too much.</summary>
    public void Play()
    {
        host.ClearTheWay();
        host.SetAdsAvailable(false);
        while (!HasFinished && Defeats < TriesBeforeGivingUp)
        {
            Prepare();
            if (Defeats == 0)
                BeforeLevel?.Invoke(Level);
            attempts.Add(Try(ChooseMode()));
        }
    }

    /// <summary>From the home screen and back to it. Only a bonus row is paid for with an advertisement.</summary>
    public Attempt Try(LevelMode mode)
    {
        int level = Level;
        Select(mode);
        host.AwaitDeck();
        // There is one guy to begin with, and the tutorial lets nothing else be touched.
        if (level == 1)
            host.FillDeck();
        else if (!IsLazy)
            host.ChooseDeck();
        host.Deploy();
        host.SpawnGuys();
        host.StartFight();

        var fight = FightResult.Watch(host);
        host.StepUntil(() => UIManager.Instance.TopPopup is ResultPopup);
        host.ClearTheWay();
        return new Attempt(level, mode, fight);
    }

    private void Prepare()
    {
        host.Shop(isInNeed: Defeats > 0);
        if (!IsLazy)
            host.Upgrade();
        if (UIManager.Instance.CurrentScreen is not UIHomeScreen)
            host.OpenTab("Home");
    }

    /// <summary>The seed decides the first try, so that a few seeds cover every mode. Each defeat is a step down.</summary>
    private LevelMode ChooseMode()
    {
        List<LevelMode> modes =
            [.. MainGame.Instance.LevelConfig.selectDatas.Select(row => row.levelMode).Except([LevelMode.Bonus]).Order()];
        return IsLazy ? modes[0] : modes[Math.Max((host.Seed + Level) % modes.Count - Defeats, 0)];
    }

    private void Select(LevelMode mode)
    {
        host.Player.TapWhenReady(UIManager.Instance.GetActiveScreen<UIHomeScreen>().playBtn);
        host.Settle();
        host.Player.TapWhenReady($"{mode}");
        if (mode is LevelMode.Bonus)
            host.WatchAd();
    }
}
