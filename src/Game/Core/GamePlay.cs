/// <summary>One battle's record and outcome: the attempt, its clock, the win or the loss, and the slow motion.</summary>
public sealed partial class GamePlay : MonoSingleton<GamePlay>
{
    private const int FrameRate = 60;
    private const float SecondsToPopup = 1;

    public required InputSpawn inputSpawn;

    /// <summary>
    /// Set when the fight begins, so the logged duration leaves out deck building.
    /// </summary>
    private float levelStartTime;

    public static InputSpawn InputSpawn => Instance.inputSpawn;

    private static LevelSave LevelSave => DataManager.Save.Level;

    public void WinGame(string rewardStr)
    {
        // Logged, like the check for level 1, before FinishLevel works on the same record.
        QuorinAnalytics.LogLevelComplete(LevelSave.levelId, LevelSave.levelAttemptIndex, Time.Now - levelStartTime);
        if (LevelSave.levelId == 1)
            QuorinAnalytics.LogCompleteLevel1();

        LevelSave.FinishLevel();
        MainGame.Instance.ReceiveReward(rewardStr);
        Log.Info("Win");
        this.PostEvent(EventID.WinGame);
        // Not awaited: the listeners of the event have run before the popup's delay is over.
        Run(() => ShowResult<UIPopupWin>(rewardStr));
    }

    /// <summary>
    /// Pays a reward as a win does, but does not finish the level.
    /// </summary>
    public void LoseGame(string rewardStr)
    {
        Log.Info("Lose");
        MainGame.Instance.ReceiveReward(rewardStr);
        this.PostEvent(EventID.LoseGame);
        Run(() => ShowResult<UIPopupLose>(rewardStr));
    }

    protected override void OnInit()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        this.RegisterListener(EventID.Battle_Fight, OnBattleFight);
    }

    protected override void OnFirstFrame()
    {
        // Until this is set, InputSpawn ignores taps.
        inputSpawn.gameCam = MainGame.Cam.MainCam;
        UIManager.Extra.TransitionScreen.HideAsync().Forget();
    }

    // The battle's tweens end with their objects. Those of the interface, such as the iris, must run on.
    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Battle_Fight, OnBattleFight);
        // The time scale is global, so a battle that ends in slow motion would leave the next
        // scene slow.
        EndSlowMotion();
    }

    private void OnBattleFight(object? obj)
    {
        // Counted first, so that the start and the later win are logged with the same attempt
        // number.
        LevelSave.IncrementLevelAttempt();
        levelStartTime = Time.Now;
        QuorinAnalytics.LogLevelStart(LevelSave.levelId, LevelSave.levelAttemptIndex);
        if (LevelSave.levelId == 1)
            QuorinAnalytics.LogStartLevel1();
    }

    private async Task ShowResult<TPopup>(string rewardStr)
        where TPopup : BasePopup
    {
        await Delay(SecondsToPopup);
        // Checked after the wait, because a scene change may begin during that second.
        if (!MainGame.Instance.IsChangingScene)
            await UIManager.Instance.ShowPopup<TPopup>(rewardStr);
    }
}
