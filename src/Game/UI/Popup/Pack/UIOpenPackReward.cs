/// <summary>One card out of a pack. It shows level 1, whatever level the player's own has reached.</summary>
public sealed class UIOpenPackReward : Behaviour
{
    private const int ShownLevel = 1;
    private const float DropHeight = 200;
    private const float DropSeconds = 0.3f;

    /// <summary>Drops in, while the card's root stays where the layout has put it.</summary>
    public required SceneObject rt;
    public required SceneObject canvasGroup;
    public required UICardUnit cardUnit;
    public required UICardRelic cardRelic;
    public required Label nameTxt;
    /// <summary>
    /// The reward last passed to Set.
    /// </summary>
    public RewardData? reward;

    public void Set(RewardData reward)
    {
        this.reward = reward;
        // Cards come from a pool and may still show their last reward, so both kinds are hidden
        // and the name emptied before one is chosen. Any other kind of reward leaves the card
        // blank.
        cardUnit.Object.SetActive(false);
        cardRelic.Object.SetActive(false);
        nameTxt.Text = "";
        if (reward.data is RelicReward relic)
            SetRelic(relic);
        else if (reward.data is UnitReward unit)
            SetUnit(unit);
    }

    public void SetUnit(UnitReward unitReward)
    {
        // An id without a config leaves the unit card hidden and the name empty.
        if (DataManager.Base.GetUnitSO(unitReward.unitType, unitReward.id) is not { } config)
            return;

        cardUnit.Set(unitReward.id, ShownLevel, config);
        cardUnit.Object.SetActive(true);
        nameTxt.Text = config.unitName;
    }

    public void SetRelic(RelicReward relicReward)
    {
        // As with units, a relic without a config shows nothing.
        if (DataManager.Base.GetRelicSO(relicReward.relicType) is not { } config)
            return;

        cardRelic.Set(relicReward.relicType, ShownLevel, config);
        cardRelic.Object.SetActive(true);
        nameTxt.Text = config.relicNameDisplay;
    }

    /// <summary>
    /// Fades the card in while it falls from 200 above its place, both over 0.3 seconds. The
    /// callback hangs on the slide, so it runs when the card has landed.
    /// </summary>
    public void ShowEffect(Action? onDone)
    {
        Hide();
        canvasGroup.FadeTo(1, DropSeconds).Eased(Ease.Linear);
        MainGame.Sound.PlayDrawCardShopSound();
        rt.Offset = new Vector2(0, DropHeight);
        rt.SlideYTo(0, DropSeconds).Eased(Ease.OutBack).OnComplete(onDone);
    }

    /// <summary>
    /// Only makes the card transparent: its object stays active, so the layout can still give it a
    /// place before it drops.
    /// </summary>
    public void Hide() => canvasGroup.Alpha = 0;
}
