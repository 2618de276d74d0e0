/// <summary>What lasts from the end of start-up to the end of the run: the camera, the sounds and the level on offer.</summary>
public sealed partial class MainGame : MonoSingleton<MainGame>
{
    private const int FirstRepeatedLevel = 3;
    private const int CheatCardCount = 99;

    public required CameraController camController;
    public required SoundSO soundConfig;
    public GameMode gameMode;
    public LevelSO? levelConfig;
    public int levelIndex;

    /// <summary>The chosen row of <see cref="levelConfig"/>.</summary>
    public int levelDataIndex;

    /// <summary>The player's next level at the time when the offer was made.</summary>
    private int offeredAt;

    public static CameraController Cam => Instance.camController;

    public static SoundSO Sound => Instance.soundConfig;

    public LevelSO LevelConfig => levelConfig ?? throw new ContentException($"There is no level {levelIndex}.");

    public LevelMode LevelMode => levelConfig?.selectDatas.ElementAtOrDefault(levelDataIndex)?.levelMode ?? LevelMode.Easy;

    public GameMode GameMode => gameMode;

    public void SetLevelConfig()
    {
        offeredAt = DataManager.Save.Level.levelId;
        int last = DataManager.Config.LevelMax;
        levelIndex = offeredAt > last ? Dice.Range(FirstRepeatedLevel, last + 1) : offeredAt;
        levelConfig = DataManager.Base.GetLevelSO(levelIndex);
    }

    public void ReceiveReward(string rewardStr)
    {
        RewardUtils.ReceiveRewards(RewardUtils.GetRewards(rewardStr));
        DataManager.Save.Resource.Save();
        DataManager.Save.Unit.Save();
        DataManager.Save.Relic.Save();
    }

    public void SetMaxCard()
    {
        RelicManager.Instance.SetMaxCard();
        foreach (var unit in DataManager.Save.Unit.unitDict.Values)
            unit.amountCard = CheatCardCount;
        DataManager.Save.Unit.Save();
    }

    protected override void OnFirstFrame() => LoadHome();

    protected override void OnDestroy() => Close();

    /// <summary>Keeps the mode if the new level has it. Never a bonus row, which costs an advertisement.</summary>
    private void OfferNextLevel()
    {
        var mode = LevelMode;
        SetLevelConfig();
        var rows = LevelConfig.selectDatas;
        int same = mode is LevelMode.Bonus ? -1 : rows.FindIndex(row => row.levelMode == mode);
        levelDataIndex = same >= 0 ? same : Math.Max(rows.FindIndex(row => row.levelMode is not LevelMode.Bonus), 0);
    }
}
