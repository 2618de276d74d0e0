/// <summary>One number of the home screen's strip.</summary>
public sealed class UILevelItem : Behaviour
{
    public required Label levelTxt;
    public required SceneObject lockObj;
    public required Image preview;
    public required Sprite normalPreview;
    public required Sprite hardPreview;
    public required Sprite bonusPreview;

    private LevelMode levelMode;

    public void Set(int level)
    {
        int playersLevel = DataManager.Save.Level.levelId;
        levelTxt.Text = $"{level}";
        // For a player on level 5, items 4 and 5 are open and 6 onwards are locked.
        lockObj.SetActive(level > playersLevel);
        Object.SetActive(level > 0);
        // The mode is asked for without a level number, so only the item at the player's own level
        // gets a preview; the others have theirs cleared, because items are renumbered on later
        // calls.
        if (level == playersLevel)
        {
            levelMode = MainGame.Instance.LevelConfig.GetLevelMode();
            SetPreview();
        }
        else
        {
            preview.Sprite = null;
            preview.SetActive(false);
        }
    }

    public void SetPreview()
    {
        preview.SetActive(true);
        // Reads the mode that Set stored last, so Set must have run for the player's level first.
        preview.Sprite = levelMode switch
        {
            LevelMode.Bonus => bonusPreview,
            LevelMode.Hard => hardPreview,
            _ => normalPreview,
        };
    }
}
