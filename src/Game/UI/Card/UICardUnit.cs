/// <summary>The face of a guy's card.</summary>
public sealed class UICardUnit : Behaviour
{
    public required Label levelTxt;
    public required Image preview;
    public required Label costTxt;
    public required Image bgImg;
    /// <summary>
    /// Chooses the background from the config, so the card itself knows no rule for it.
    /// </summary>
    public required Func<UnitSO, Sprite> bgOf;
    public int id;
    public int level;
    public UnitSO? config;

    public void Set(int id, int level, UnitSO config)
    {
        (this.id, this.level, this.config) = (id, level, config);
        SetInfo();
    }

    public void SetInfo()
    {
        // Without a config the card keeps what it showed before, the level included.
        if (config is null)
            return;

        SetLevel(level);
        costTxt.Text = $"{config.cost}";
        preview.Sprite = config.preview;
        bgImg.Sprite = bgOf(config);
    }

    /// <summary>
    /// Updates field and label together, so that SetInfo, which passes the field back in, does not
    /// bring back an old level.
    /// </summary>
    public void SetLevel(int level)
    {
        this.level = level;
        levelTxt.Text = $"{level}";
    }
}
