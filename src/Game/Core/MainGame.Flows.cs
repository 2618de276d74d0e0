using com.corvane.modules.audio;

// The ways between the home screen and a battle. One runs at a time; a request that comes meanwhile is dropped.
public sealed partial class MainGame
{
    private const float SecondsBetweenBattles = 0.2f;
    private const float MusicFadeSeconds = 1;

    public AudioCase? musicBG;

    public bool IsChangingScene { get; private set; }

    public void LoadHome() => StartFlow(async () =>
    {
        gameMode = GameMode.Home;
        SetLevelConfig();
        await CloseTransition();
        await ShowHome();
    });

    public void LoadGame() => StartFlow(async () =>
    {
        gameMode = GameMode.GamePlay;
        await CloseTransition();
        await EnterBattle();
    });

    /// <summary>Plays the same level and row again, unless it has been won meanwhile: a level counts as progress once.</summary>
    public void ResetLevel() => StartFlow(async () =>
    {
        await LeaveBattle();
        if (DataManager.Save.Level.levelId != offeredAt)
            OfferNextLevel();
        await Delay(SecondsBetweenBattles);
        await EnterBattle();
    });

    /// <summary>The win has moved the player on, so the replay's flow finds the next level on offer.</summary>
    public void NextLevel() => ResetLevel();

    public void ReturnHome(int playedLevel) => StartFlow(async () =>
    {
        await LeaveBattle();
        SetLevelConfig();
        await ShowHome();
        if (AdsRules.CanShowInterstitial(playedLevel) && AdsRulesInGame.CanShowInterstitial(playedLevel))
            AdsManager.Instance.ShowInterstitial(AnalyticsEventInGame.PlacementLoseInterstitial);
    });

    private static Task CloseTransition() => UIManager.Extra.TransitionScreen.TransitionIn();

    private void StartFlow(Func<Task> flow)
    {
        if (IsChangingScene)
            return;

        IsChangingScene = true;
        Run(async () =>
        {
            try
            {
                await flow();
            }
            finally
            {
                IsChangingScene = false;
            }
        });
    }

    private async Task ShowHome()
    {
        await UIManager.Instance.ShowScreen<UIHomeScreen>();
        UIManager.Extra.ShowHideNavigate(true);
        await UIManager.Extra.TransitionScreen.HideAsync();
        OnDoneLoadHome();
    }

    private async Task EnterBattle()
    {
        var loaded = new TaskCompletionSource();
        MonoScene.Instance.LoadGameScene(loaded.SetResult);
        await UIManager.Instance.ShowScreen<UIGameScreen>();
        await loaded.Task;
        OnDoneLoadGame();
    }

    private async Task LeaveBattle()
    {
        GamePlay.Existing?.EndSlowMotion();
        await CloseTransition();
        await NextFrame();

        // From here on new objects go to the main scene, so the battle must not get to cast or summon any more.
        await EndOfFrame();
        MonoScene.Instance.RemoveScene(NameSceneEnum.Gameplay);
        await NextFrame();
        MonoScene.Instance.RemoveLevelScene();
    }

    private void OnDoneLoadHome()
    {
        gameMode = GameMode.Home;
        AdsManager.Instance.HideBanner("home");
        AudioController.Instance.ReleaseMusic();
        musicBG = AudioController.Instance.PlaySmartMusic(MusicClips.bg_home);
        musicBG.source.Mute = !DataManager.Save.Setting.music;
    }

    private void OnDoneLoadGame()
    {
        gameMode = GameMode.GamePlay;
        AdsManager.Instance.HideBanner("game");
        UIManager.Extra.ShowHideNavigate(false);
        if (musicBG is not null)
            AudioController.Instance.StopStream(musicBG, MusicFadeSeconds);
        musicBG = null;
    }
}
