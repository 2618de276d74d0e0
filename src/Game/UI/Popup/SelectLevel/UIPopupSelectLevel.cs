/// <summary>Offers the modes of the next level.</summary>
public sealed class UIPopupSelectLevel : BasePopup
{
    private const float TutorialDelay = 0.3f;

    public required Label levelTxt;
    public required SceneObject handTutPos;
    public List<UISelectLevelItem> selectItems = [];

    public override void Open(object? obj)
    {
        base.Open(obj);
        levelTxt.Text = $"Level {DataManager.Save.Level.levelId}";
        SetLevels(MainGame.Instance.LevelConfig);
        // Runs alongside, so Open returns without waiting for the tutorial's delay.
        Run(ShowTut);
    }

    /// <summary>
    /// Pairs the items with the level's rows by position. With three items and two rows, the third
    /// item is hidden. Rows beyond the items are not shown.
    /// </summary>
    private void SetLevels(LevelSO levelConfig)
    {
        foreach (var (index, item) in selectItems.Index())
        {
            var row = levelConfig.selectDatas.ElementAtOrDefault(index);
            item.Object.SetActive(row is not null);
            if (row is not null)
                item.Set(index, row);
        }
    }

    private async Task ShowTut()
    {
        if (!TutorialID.Tut_Select_Level.IsDue)
            return;

        // Raised before the wait, so that the panel is already up during the 0.3 seconds until the
        // step begins.
        TutorialUI.Instance.ShowHidePanel(true);
        await Delay(TutorialDelay);
        // Points at the first item, so the list needs at least one when this tutorial is due.
        var step = new TutorialHighlightClickStep(selectItems[0].button, handTutPos);
        TutorialManager.Instance.ShowTut(TutorialID.Tut_Select_Level, [step]);
    }
}
