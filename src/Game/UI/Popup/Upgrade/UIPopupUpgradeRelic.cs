/// <summary>
/// Ties the upgrade popup to relics, passing the album card's name, level and config to cardRelic.
/// </summary>
public sealed class UIPopupUpgradeRelic : UpgradePopup<UIRelicCard>
{
    public required UIUpgradeCardRelic cardRelic;

    protected override UpgradeBody Body => cardRelic;

    protected override void SetBody(UIRelicCard card) => cardRelic.Set(card.RelicName, card.Level, card.Config);
}
