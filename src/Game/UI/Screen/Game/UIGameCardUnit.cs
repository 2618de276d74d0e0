/// <summary>A card of the deck. It is dealt into a slot, and becomes selectable when the spawn panel takes it over.</summary>
public sealed class UIGameCardUnit : Behaviour
{
    public required UICardUnit cardUnit;
    public required SceneObject selectObj;
    public required SceneObject statHolder;
    public required Label atkTxt;
    public required Label hpTxt;

    private UIGameSpawnDeck? spawnDeck;
    private int level;
    private UnitSO? config;

    public int UnitId { get; private set; }

    /// <summary>
    /// Clears the spawn deck along with filling the card, so a card reused from the pool can't be
    /// selected until SetHolder hands it over again.
    /// </summary>
    public void Set(int id, int level, UnitSO config)
    {
        (UnitId, this.level, this.config, spawnDeck) = (id, level, config, null);
        SetInfo();
        OnDeselect();
    }

    public void SetInfo()
    {
        // Without a row for this level the card keeps whatever picture and numbers it showed
        // before.
        if (config?.GetUnitLevelData(level) is not { } row)
            return;

        cardUnit.Set(UnitId, level, config);
        atkTxt.Text = $"{row.attackDamage}";
        hpTxt.Text = $"{row.hp}";
    }

    public void ShowHideStat(bool show) => statHolder.SetActive(show);

    public void SetHolder(UIGameSpawnDeck spawnDeck, SceneObject holder)
    {
        this.spawnDeck = spawnDeck;
        Object.SetParent(holder);
    }

    public void OnSelect()
    {
        // While the card lies in a build slot it has no spawn deck, and a tap does nothing.
        if (spawnDeck is null || config is null)
            return;

        this.PostEvent(EventID.Select_Spawn_Ally, (UnitId, level, config.cost));
        // The old card is cleared before this one lights up. Tapping the selected card again
        // therefore hides its frame and shows it at once.
        spawnDeck.CardSelected?.OnDeselect();
        spawnDeck.CardSelected = this;
        HighlightSelect();
    }

    public void OnDeselect() => selectObj.SetActive(false);

    public void HighlightSelect()
    {
        selectObj.SetActive(true);
        // Assigned only if the frame has no sorting yet, so later selections keep the existing
        // one.
        selectObj.Sorting ??= new Sorting(SortLayer.Popup, -1);
    }
}
