/// <summary>Every kind of guy, and the draw that sells one more card of an owned one.</summary>
public sealed class UICollectionScreen : AlbumScreen<UICollectCardUnit>
{
    private const float TutorialDelay = 0.3f;

    public required ScrollView scrollView;
    public required SceneObject handTutPos;
    public required Button drawBtn;
    public required Label drawCostTxt;

    private readonly ResourceSave resourceSave = DataManager.Save.Resource;
    private readonly UnitSave unitSave = DataManager.Save.Unit;
    /// <summary>
    /// Read once per screen, so the label, the button and the payment use the same price.
    /// </summary>
    private readonly int drawCost = DataManager.Config.UnitDrawCardCost;

    public override void Init()
    {
        base.Init();
        drawBtn.Clicked += OnDrawCard;
        this.RegisterListener(EventID.Update_Resource, OnUpdateResource);
    }

    public override void Show()
    {
        base.Show();
        SetDraw();
        // Comes after base.Show, which fills the cards that the lesson points at.
        StartRoutine(ShowTut());
    }

    public void OnDrawCard()
    {
        // Logged before the check, so refused draws count too.
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonCollectionDrawCard);
        if (resourceSave.Coin < drawCost)
        {
            Refusal.Show("Not enough coin", drawBtn);
            return;
        }

        // The card is picked before the coins go, so an exception while picking costs the player
        // nothing.
        var (id, amount) = GetUnitCard();
        resourceSave.Subtract(ResourceType.Coin, drawCost);
        resourceSave.Save();
        unitSave.CollectUnit(id, amount);
        unitSave.Save();
        UIManager.Instance.ShowPopup<UIPopupDrawCard>(id).Forget();
        // Shows the new copy in the album at once, without waiting for the popups to close.
        UpdateCards();
        MainGame.Sound.PlayDrawCardSound();
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Update_Resource, OnUpdateResource);

    protected override void CreateCards()
    {
        // Adds just the missing cards, so a second call makes no duplicates.
        while (listCard.Count < DataManager.Base.GetTotalUnit(UnitType.Dude))
            AddCard();
    }

    protected override void UpdateCards()
    {
        // A card's place in the list is its unit id: card 0 shows unit 0. The ids of this type
        // must therefore run from 0 without gaps. A unit without a record gets level 0 and is
        // locked.
        foreach (var (id, card) in listCard.Index())
        {
            var owned = unitSave.GetUnitData(id);
            card.Set(id, owned?.level ?? 0, DataManager.Base.unitConfigs[UnitType.Dude][id], isLock: owned is null);
        }
    }

    private void OnUpdateResource(object? obj) => SetDraw();

    private void SetDraw()
    {
        drawBtn.Interactable = resourceSave.Coin >= drawCost;
        drawCostTxt.Text = $"{drawCost}";
    }

    /// <summary>
    /// Draws among the ids in unitDict that have a config of this type, so a draw gives one more
    /// copy and does not reach for an id outside the save.
    /// </summary>
    private (int Id, int Amount) GetUnitCard() =>
        (Dice.Pick([.. unitSave.unitDict.Keys.Where(id => DataManager.Base.GetUnitSO(UnitType.Dude, id) is not null)]), 1);

    private IEnumerable<Wait> ShowTut()
    {
        yield return Wait.Seconds(TutorialDelay);

        // A quick player may have opened a card by now; the lesson then waits for the next visit.
        if (!TutorialID.Tut_Select_Unit_Upgrade.IsDue || UIManager.Instance.CheckPopupShowing())
            yield break;

        scrollView.NormalizedPosition = 0;
        // As a child of the first card, the hand moves along when the list scrolls.
        handTutPos.SetParent(listCard[0].Object);
        var step = new TutorialHighlightClickStep("Try upgrade that guy!", listCard[0].button, handTutPos);
        step.SetTopMess(false);
        TutorialManager.Instance.ShowTut(TutorialID.Tut_Select_Unit_Upgrade, [step]);
    }
}
