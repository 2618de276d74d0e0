/// <summary>One mode of the level on offer, with its enemies.</summary>
public sealed class UISelectLevelItem : Behaviour
{
    public required Button button;
    public required Label modeTxt;
    public required Label infoTxt;
    public required Image bgImg;
    public required Image unitPreview;

    /// <summary>For the kinds of enemy after the first.</summary>
    public required List<Image> escortPreviews;
    public required SceneObject adsObj;
    public required Sprite bgEasy;
    public required Sprite bgHard;
    public required Sprite bgBonus;

    /// <summary>
    /// The row's position in the level's list, handed to MainGame when the row is chosen.
    /// </summary>
    private int id;
    private LevelSelectData data = new();
    /// <summary>
    /// Keeps further taps from starting a second request or load. Set clears it.
    /// </summary>
    private bool isPress;

    private bool CostsAnAd => data.levelMode is LevelMode.Bonus;

    public void Set(int id, LevelSelectData data)
    {
        (this.id, this.data, isPress) = (id, data, false);
        SetMode();
        SetInfo();
    }

    /// <summary>
    /// Starts the level at once, or after an advertisement for a bonus row. The choice is logged on
    /// the press, whether or not the advertisement is watched to its end.
    /// </summary>
    public void OnSelect()
    {
        if (isPress)
            return;

        isPress = true;
        if (CostsAnAd)
            RewardedAd.Request(AnalyticsEventInGame.PlacementSelectLevel, SelectDone);
        else
            SelectDone();

        QuorinAnalytics.LogFirebaseParams(
            AnalyticsEventInGame.ButtonSelectLevel, new Dictionary<string, string> { ["level"] = $"{data.levelMode}" });
    }

    /// <summary>
    /// Three units named Bob give "3x Bob" and a line break. A group without a config keeps its
    /// count, with no name.
    /// </summary>
    private static string LineOf(UnitInLevelData group) =>
        $"{group.count}x {DataManager.Base.GetUnitSO(group.unitType, group.id)?.unitName}\n";

    private void SetMode()
    {
        modeTxt.Text = $"{data.levelMode}";
        bgImg.Sprite = data.levelMode switch
        {
            LevelMode.Hard => bgHard,
            LevelMode.Bonus => bgBonus,
            _ => bgEasy,
        };
        adsObj.SetActive(CostsAnAd);
    }

    /// <summary>
    /// Lists each group in the text and gives the pictures out in order, the main one first. With
    /// two groups and three pictures, the last picture gets null, which clears what an earlier Set
    /// left there. Groups beyond the pictures appear in the text alone.
    /// </summary>
    private void SetInfo()
    {
        infoTxt.Text = string.Concat(data.unitDatas.Select(LineOf));
        foreach (var (index, preview) in escortPreviews.Prepend(unitPreview).Index())
            preview.Sprite = PreviewOf(data.unitDatas.ElementAtOrDefault(index));
    }

    /// <summary>
    /// A Boss with id 3 loads "preview_boss_3". The invariant lowering keeps that name the same
    /// under every device language.
    /// </summary>
    private static Sprite? PreviewOf(UnitInLevelData? group) => group is null
        ? null
        : ResourceManager.Instance.LoadSprite("Level_Preview", $"preview_{group.unitType}_{group.id}".ToLowerInvariant());

    private void SelectDone()
    {
        // Another row is on its way already, and must not be swapped under it.
        if (MainGame.Instance.IsChangingScene)
            return;

        // LoadGame takes no argument, so the choice has to be stored before it is called.
        MainGame.Instance.levelDataIndex = id;
        MainGame.Instance.LoadGame();
        PlaySoundSelect();
    }

    /// <summary>
    /// Silent unless at least one group of the row is a boss.
    /// </summary>
    private void PlaySoundSelect()
    {
        if (data.unitDatas.Exists(group => group.unitType is UnitType.Boss))
            MainGame.Sound.PlayBossSelectSound();
    }
}
