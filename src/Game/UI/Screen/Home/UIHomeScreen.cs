/// <summary>
/// Rebuilds the home screen from the save each time it is shown. The level strip is renumbered, the
/// top info updated, and each side button shows or hides itself by its own level condition; the
/// play tutorial is asked for last. Pressing play only opens the level selection popup and does not
/// wait for it.
/// </summary>
public sealed class UIHomeScreen : BaseScreen
{
    private const float TutorialDelay = 0.2f;

    public required UITopInfo topInfo;
    public required Button playBtn;
    public required SceneObject handTutPos;
    public List<UILevelItem> levelItems = [];
    public List<UIButtonHomeScreen> listBtn = [];

    public override void Init() => topInfo.Set();

    public override void Show()
    {
        base.Show();
        SetLevel();
        topInfo.UpdateInfo();
        foreach (var button in listBtn)
            button.ShowCondition();
        ShowTut();
    }

    /// <summary>The strip begins one level behind the player's.</summary>
    public void SetLevel()
    {
        // For a player on level 1 the items receive 0, 1, 2 and so on, and the item given 0 hides
        // itself.
        int level = DataManager.Save.Level.levelId - 1;
        foreach (var item in levelItems)
            item.Set(level++);
    }

    public void ShowTut() => TutorialManager.Instance.ShowTut(
        TutorialID.Tut_Play, [new TutorialHighlightClickStep(playBtn, handTutPos)], TutorialDelay);

    public void OnPlay()
    {
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonHomePlay);
        UIManager.Instance.ShowPopup<UIPopupSelectLevel>().Forget();
    }
}
