/// <summary>The first phase of a level: guys are taken from a list and put into the deck's slots.</summary>
public sealed partial class UIGameBuildDeck : SlidingPanel
{
    private const float TutorialDelay = 0.25f;

    public required Pool<UIGameCardUnit> cardPool;
    public required Pool<UIGameSubCell> subPool;
    public required Button deployBtn;
    public required SceneObject maskObj;
    public required List<UIGameUnitSelectPlace> slots;
    public required SceneObject dragHolder;
    public required SceneObject tut_HandPos_1;
    public required SceneObject tut_HandPos_2;

    private readonly List<UIGameCardUnit> listCardSelect = [];
    private readonly List<UIGameSubItem> listSubItem = [];
    private UIGameScreen? gameScreen;

    /// <summary>In the order in which they were placed, not that of the slots.</summary>
    public IReadOnlyList<UIGameCardUnit> ListCardSelect => listCardSelect;

    private static UnitSave UnitSave => DataManager.Save.Unit;

    public void Init(UIGameScreen gameScreen)
    {
        this.gameScreen = gameScreen;
        SetToShown();
    }

    public void Show()
    {
        cardPool.DespawnAll();
        subPool.DespawnAll();
        listCardSelect.Clear();
        SetSubs();
        SetSlots();
        ShowScrollButton();
        ShowTut();
    }

    public void SetToShown() => JumpTo(shownY);

    public void SetToHidden()
    {
        maskObj.SetActive(false);
        JumpTo(hiddenY);
    }

    public void AnimateToShown(Action? onComplete = null)
    {
        PanelRect.Interactable = true;
        SlideTo(shownY, () =>
        {
            maskObj.SetActive(true);
            onComplete?.Invoke();
        });
    }

    public void AnimateToHidden(Action? onComplete = null)
    {
        // Its cards belong to the spawn panel by now: a late tap must neither remove one nor deploy again.
        PanelRect.Interactable = false;
        maskObj.SetActive(false);
        SlideTo(hiddenY, onComplete);
    }

    public UIGameCardUnit SpawnCard(SceneObject slot)
    {
        var card = cardPool.Spawn(slot);
        card.Object.LocalPosition = Vector2.Zero;
        listCardSelect.Add(card);
        return card;
    }

    public void DespawnCard(UIGameCardUnit card)
    {
        card.Object.Despawn();
        listCardSelect.Remove(card);
    }

    public void OnSubItemDoubleTapped(UIGameSubItem sub) => slots.Find(slot => slot.CardUnit is null)?.OnDropped(sub.Object);

    public void OnDeploy()
    {
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonDeloy);
        if (listCardSelect is [])
        {
            Refusal.Show("You need to build your deck!", slots[0].Object);
            return;
        }

        BuildDeck();
        gameScreen?.OnSpawnDeck();
        this.PostEvent(EventID.Deloy_Deck);
    }

    public void BuildDeck() => UnitSave.BuildDeck(slots.Select(slot => slot.CardUnit?.UnitId ?? UnitSave.EmptySlot));

    public void ShowTut()
    {
        // A deck restored from the save may have left nobody to drag.
        List<TutorialStep> steps = [new TutorialHighlightClickStep(deployBtn, tut_HandPos_2)];
        if (listCardSelect is [])
            steps.Insert(0, new TutorialHighlightArea("Drag that guy into a slot", Object, tut_HandPos_1));
        TutorialManager.Instance.ShowTut(TutorialID.Tut_Build_Deck, steps, TutorialDelay);
    }

    // An advertisement's offer stands first in the list and can't be dragged before it is paid for, so the hand
    // starts from the first guy who can be, wherever the list has scrolled to.
    protected override void OnLateFrame()
    {
        if (TutorialManager.Instance.Running == TutorialID.Tut_Build_Deck && FirstDraggable() is { } guy)
            tut_HandPos_1.Position = guy.Object.Position;
    }

    private UIGameSubItem? FirstDraggable()
    {
        UIGameSubItem? first = null;
        foreach (var sub in listSubItem)
        {
            if (sub.CanDrag && sub.Object.Position.X < (first?.Object.Position.X ?? float.MaxValue))
                first = sub;
        }

        return first;
    }

    private void SetSubs()
    {
        listSubItem.Clear();
        foreach (var (id, owned) in UnitSave.unitDict)
            AddSub(id, owned.level, DataManager.Base.GetUnitSO(UnitType.Dude, id), requireAdsToUnlock: false);
        foreach (var extra in gameScreen?.ChosenRow?.unitSubItems ?? [])
            AddSub(DataManager.Base.GetUnitId(extra.unitSO), extra.level, extra.unitSO, extra.requireAdsToUnlock);
    }

    // A save from another version may name a guy, or a level of his, that this one lacks.
    private void AddSub(int id, int level, UnitSO? config, bool requireAdsToUnlock)
    {
        if (config?.GetNearestLevelData(level) is not { } row)
            return;

        var sub = subPool.Spawn(subHolder).item;
        sub.Set(id, row.level, config, requireAdsToUnlock);
        sub.SetHolder(dragHolder);
        sub.DoubleTapped += OnSubItemDoubleTapped;
        listSubItem.Add(sub);
    }

    private void SetSlots()
    {
        slots.ForEach(slot => slot.Set(this));
        foreach (var (slot, id) in slots.Zip(UnitSave.deck))
        {
            if (listSubItem.Find(sub => sub.Id == id) is { } saved)
                slot.Place(saved);
        }
    }
}
