/// <summary>Lies over the battlefield and leads through its three phases: deck, spawning and fight.</summary>
public sealed class UIGameScreen : BaseScreen
{
    private const float DeckDelay = 1;

    public required UIGameBuildDeck buildDeck;
    public required UIGameSpawnDeck spawnDeck;
    public required UIGameBattle battle;
    public required UIMeatInfo meatInfo;

    private LevelSO? levelConfig;
    private int targetLevelMeatAmount;
    private int pendingAddMeatAmount;
    private bool isWaitingShowStartMeatEffect;

    public UIGameBuildDeck BuildDeck => buildDeck;

    public UIGameSpawnDeck SpawnDeck => spawnDeck;

    public UIGameBattle Battle => battle;

    public UIMeatInfo MeatInfo => meatInfo;

    public LevelSO LevelConfig => levelConfig ?? throw new InvalidOperationException("No level has been chosen.");

    /// <summary>The mode being played; null when the level has no such row.</summary>
    public LevelSelectData? ChosenRow => LevelConfig.selectDatas.ElementAtOrDefault(MainGame.Instance.levelDataIndex);

    public override void Init()
    {
        buildDeck.Init(this);
        spawnDeck.Init(this, buildDeck);
        battle.Init(this);
    }

    public override void Show()
    {
        base.Show();
        levelConfig = MainGame.Instance.levelConfig;
        buildDeck.Object.SetActive(true);
        spawnDeck.Object.SetActive(true);
        ShowInfo();
        OnBuildDeck();
    }

    /// <summary>Starts the counter at the previous level's meat, so that the player sees the budget grow.</summary>
    public void ShowInfo()
    {
        var previous = DataManager.Base.GetLevelSO(DataManager.Save.Level.levelId - 1);
        targetLevelMeatAmount = LevelConfig.meatAmount;
        meatInfo.Show(true);
        meatInfo.Value = previous?.meatAmount ?? targetLevelMeatAmount;
        pendingAddMeatAmount = targetLevelMeatAmount - meatInfo.Value;
        isWaitingShowStartMeatEffect = previous is not null;
    }

    public void OnBuildDeck()
    {
        StopRoutines();
        StartRoutine(EnterDeckPhase());
    }

    public void OnBuildDeckShown()
    {
        if (!isWaitingShowStartMeatEffect)
            return;

        isWaitingShowStartMeatEffect = false;
        if (pendingAddMeatAmount > 0)
            meatInfo.ShowAddEffect(pendingAddMeatAmount);
        meatInfo.Value = targetLevelMeatAmount;
    }

    public void OnSpawnDeck()
    {
        // A quick deploy cuts the slide short, and with it the call that brings the counter up to date.
        OnBuildDeckShown();
        battle.Object.SetActive(false);
        buildDeck.AnimateToHidden();
        spawnDeck.AnimateToShown();
        spawnDeck.Show();
        MainGame.Cam.OnDeloy();
    }

    public void OnBattle()
    {
        // Here and not on the fight button, since the use-meat hint starts the fight too.
        if (TutorialManager.Instance.Running is TutorialID.Tut_Spawn_Ally)
            TutorialManager.Instance.FinishTutorial();

        buildDeck.Object.SetActive(false);
        spawnDeck.Object.SetActive(false);
        battle.Object.SetActive(true);
        battle.Show();
        meatInfo.Show(false);
    }

    public void OnSetting() => UIPopupSetting.OpenFromButton();

    public void OnReset() => MainGame.Instance.ResetLevel();

    private IEnumerable<Wait> EnterDeckPhase()
    {
        battle.Object.SetActive(false);
        buildDeck.Show();
        buildDeck.SetToHidden();

        // At once, or a replay would offer the last battle's fight button for a second.
        spawnDeck.SetToHidden();
        yield return Wait.Seconds(DeckDelay);

        buildDeck.AnimateToShown(OnBuildDeckShown);
        MainGame.Cam.OnBuildDeck();
    }
}
