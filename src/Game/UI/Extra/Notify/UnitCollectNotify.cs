/// <summary>Some guy has the cards for its next level.</summary>
public sealed class UnitCollectNotify : BaseNotifyHandler
{
    public override bool NeedShowNotification() => DataManager.Save.Unit.unitDict.Any(unit =>
        DataManager.Base.GetUnitSO(UnitType.Dude, unit.Key) is { } config && CardProgress.Of(unit.Value, config).CanUpgrade);
}
