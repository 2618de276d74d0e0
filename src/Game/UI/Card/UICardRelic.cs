/// <summary>The face of a relic's card.</summary>
public sealed class UICardRelic : Behaviour
{
    public required Image bgImg;
    public required Label levelTxt;
    public required Image preview;
    public required Image unitEffectIcon;
    public required SceneObject allObj;
    public required Sprite commonBg;
    public required Sprite rareBg;
    public required Sprite epicBg;
    public required Sprite legendaryBg;
    public RelicName relicName;
    public int level;
    public RelicSO? config;

    /// <summary>
    /// The fields are stored first because SetBg and SetInfo read them instead of taking arguments.
    /// </summary>
    public void Set(RelicName relicName, int level, RelicSO config)
    {
        (this.relicName, this.level, this.config) = (relicName, level, config);
        SetBg();
        SetInfo();
    }

    /// <summary>
    /// A missing config gets the common background, as does any tier without a case of its own.
    /// </summary>
    public void SetBg() => bgImg.Sprite = config?.tier switch
    {
        RelicTier.Rare => rareBg,
        RelicTier.Epic => epicBg,
        RelicTier.Legendary => legendaryBg,
        _ => commonBg,
    };

    public void SetInfo()
    {
        if (config is null)
            return;

        SetLevel(level);
        preview.Sprite = config.icon;
        // A relic with the variant None serves every guy. It shows allObj in place of the icon,
        // and no tag is loaded for it.
        bool servesAll = config.triggerFor is DudeVariant.None;
        allObj.SetActive(servesAll);
        unitEffectIcon.SetActive(!servesAll);
        // The tag is found by the number of the enum value, so renumbering DudeVariant would
        // change which picture is asked for.
        if (!servesAll)
            unitEffectIcon.Sprite = ResourceManager.Instance.LoadRelicTag((int)config.triggerFor);
    }

    /// <summary>
    /// Can be called alone to change the level without touching the pictures. It also updates the
    /// field, so a later SetInfo shows the same level.
    /// </summary>
    public void SetLevel(int level)
    {
        this.level = level;
        levelTxt.Text = $"{level}";
    }
}
