/// <summary>
/// Shows a relic in the upgrade popup and writes its upgrade to the relic save. Set picks the
/// record, and the base class reads it through Progress for both display and upgrade.
/// </summary>
public sealed class UIUpgradeCardRelic : UpgradeBody
{
    public required UICardRelic cardRelic;

    private RelicName relicName;
    private RelicSO config = new();
    private RelicDataSave dataSave = new();

    protected override CardProgress Progress => CardProgress.Of(dataSave, config);

    public void Set(RelicName relicName, int level, RelicSO config)
    {
        (this.relicName, this.config) = (relicName, config);
        // Without a record, a new one with the given level lets the card be shown.
        dataSave = DataManager.Save.Relic.GetRelicData(relicName) ?? new RelicDataSave(relicName) { level = level };
        Refresh();
    }

    protected override void SetInfo()
    {
        (nameTxt.Text, descTxt.Text) = (config.relicNameDisplay, config.description);
        cardRelic.Set(relicName, Progress.Level, config);
    }

    protected override void SaveUpgrade(int level, int cost)
    {
        dataSave.level = level;
        DataManager.Save.Relic.UpgradeRelic(relicName, cost);
        DataManager.Save.Relic.Save();
    }

    /// <summary>
    /// Only the level counts up, since a relic shows no stats here.
    /// </summary>
    protected override void AnimateGains(Tween sequence, int oldLevel, int newLevel) =>
        sequence.Append(Count(cardRelic.levelTxt, oldLevel, newLevel));
}
