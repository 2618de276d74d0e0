/// <summary>
/// Shows one unit in the album and opens its upgrade popup. Set stores the unit's record, or null
/// for a locked one, and the base class derives lock, progress and level from that.
/// </summary>
public sealed class UICollectCardUnit : CollectedCard
{
    public required UICardUnit cardUnit;
    private UnitSO? config;
    private UnitDataSave? dataSave;

    public int Id { get; private set; }

    public UnitSO Config => config ?? throw new InvalidOperationException("The card has not been set.");

    protected override CardProgress? Progress => dataSave is null ? null : CardProgress.Of(dataSave, Config);

    protected override string LockedMessage => "This unit is locked";

    public void Set(int id, int level, UnitSO config, bool isLock)
    {
        (Id, this.level, this.config) = (id, level, config);
        dataSave = isLock ? null : DataManager.Save.Unit.GetUnitData(id);
        Show(config.preview);
    }

    protected override void ShowFace() => cardUnit.Set(Id, level, Config);

    /// <summary>
    /// The popup gets this card itself and calls back on it after an upgrade or a reward.
    /// </summary>
    protected override void OpenUpgrade() => UIManager.Instance.ShowPopup<UIPopupUpgradeCard>(this).Forget();

    protected override void SaveCards(int amount) => DataManager.Save.Unit.RewardUpgradeUnit(Id, amount);
}
