/// <summary>Some guy has the cards for its next level.</summary>
public sealed class UnitCollectNotify : BaseNotifyHandler
{
    public override bool NeedShowNotification() => DataManager.Save.Unit.unitDict.Any(unit => CanUpgrade(unit.Key, unit.Value));

    private static bool CanUpgrade(int id, UnitDataSave unit) =>
        DataManager.Base.GetUnitSO(UnitType.Dude, id)?.GetUnitLevelData(unit.level + 1)?.upgradeCost <= unit.amountCard;
}
