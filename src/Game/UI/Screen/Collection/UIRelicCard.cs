/// <summary>
/// Shows one relic in the album and opens its upgrade popup. Set fetches the record, from which the
/// base class derives lock, progress and level.
/// </summary>
public sealed class UIRelicCard : CollectedCard
{
    public required UICardRelic cardRelic;
    private RelicSO? config;
    private RelicDataSave? dataSave;

    public RelicName RelicName { get; private set; }

    public RelicSO Config => config ?? throw new InvalidOperationException("The card has not been set.");

    /// <summary>
    /// A record alone is not enough: the relic must also be unlocked.
    /// </summary>
    protected override CardProgress? Progress => dataSave is { isUnlocked: true } ? CardProgress.Of(dataSave, Config) : null;

    protected override string LockedMessage => "This relic is locked";

    public void Set(RelicName relicName, int level, RelicSO config)
    {
        (RelicName, this.level, this.config) = (relicName, level, config);
        dataSave = DataManager.Save.Relic.GetRelicData(relicName);
        Show(config.icon);
    }

    protected override void ShowFace() => cardRelic.Set(RelicName, level, Config);

    protected override void OpenUpgrade() => UIManager.Instance.ShowPopup<UIPopupUpgradeRelic>(this).Forget();

    protected override void SaveCards(int amount)
    {
        // Sets the count instead of adding to it: 2 copies and an amount of 5 leave 5.
        dataSave?.amountCard = amount;
        DataManager.Save.Relic.Save();
    }
}
