/// <summary>Some relic has the cards for its next level.</summary>
public sealed class RelicCollectNotify : BaseNotifyHandler
{
    public override bool NeedShowNotification() => DataManager.Save.Relic.relicDict.Any(relic =>
        DataManager.Base.GetRelicSO(relic.Key) is { } config && CardProgress.Of(relic.Value, config).CanUpgrade);
}
