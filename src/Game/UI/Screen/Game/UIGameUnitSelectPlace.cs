/// <summary>One slot of the deck.</summary>
public sealed class UIGameUnitSelectPlace : Behaviour
{
    public required UISlot slot;
    public required SceneObject cardHolder;
    public required SceneObject buttonRemoveObj;

    private UIGameBuildDeck? main;
    /// <summary>
    /// The list entry behind the card, kept so that OnRemove can make it draggable again.
    /// </summary>
    private UIGameSubItem? subItem;

    public UIGameCardUnit? CardUnit { get; private set; }

    public void Set(UIGameBuildDeck main)
    {
        this.main = main;
        slot.OnDropped = OnDropped;
        // Only forgets the previous card. Returning it to the pool is left to the build panel,
        // whose Show does so before setting the slots.
        Hold(null, null);
    }

    public void OnDropped(SceneObject subObj)
    {
        // Drops and double taps come through here and advance the tutorial. Restoring a saved deck
        // calls Place directly and does not.
        if (subObj.Get<UIGameSubItem>() is { } item && Place(item))
            CheckTut(TutorialID.Tut_Build_Deck);
    }

    /// <summary>False for a guy who is locked or already in a slot.</summary>
    public bool Place(UIGameSubItem item)
    {
        // CanDrag covers both refusals: it is off for a locked guy, and SetInDeck turns it off for
        // one already placed.
        if (main is null || !item.CanDrag)
            return false;

        var (id, level, config) = item.GetData();
        var card = main.SpawnCard(cardHolder);
        card.Set(id, level, config);
        card.ShowHideStat(true);
        SetInDeck(item, true);
        Hold(card, item);
        MainGame.Instance.soundConfig.PlayFillCardSound();
        return true;
    }

    public void OnRemove()
    {
        if (CardUnit is null || subItem is null)
            return;

        // Card and entry are released before Hold clears the references to them.
        main?.DespawnCard(CardUnit);
        SetInDeck(subItem, false);
        Hold(null, null);
    }

    public static void CheckTut(TutorialID tutId)
    {
        if (TutorialManager.Instance.Running == tutId)
            TutorialManager.Instance.NextStep();
    }

    private static void SetInDeck(UIGameSubItem item, bool isInDeck)
    {
        item.SetDragable(!isInDeck);
        item.SetMaskObj(isInDeck);
    }

    /// <summary>
    /// Keeps card, entry, drop permission and remove button in step: an occupied slot takes no
    /// drop, and an empty one offers nothing to remove.
    /// </summary>
    private void Hold(UIGameCardUnit? card, UIGameSubItem? item)
    {
        (CardUnit, subItem) = (card, item);
        slot.CanDrop = card is null;
        buttonRemoveObj.SetActive(card is not null);
    }
}
