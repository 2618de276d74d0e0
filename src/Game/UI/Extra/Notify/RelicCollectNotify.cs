/// <summary>Some relic has the cards for its next level.</summary>
public sealed class RelicCollectNotify : BaseNotifyHandler
{
    public override bool NeedShowNotification() =>
        DataManager.Save.Relic.relicDict.Any(relic => CanUpgrade(relic.Key, relic.Value));

    private static bool CanUpgrade(RelicName name, RelicDataSave relic)
    {
        int level = DataManager.Save.Relic.GetRelicLevel(name);
        return DataManager.Base.GetRelicSO(name) is { } config
            && level < config.LevelMax()
            && relic.amountCard >= config.GetCardCost(level + 1);
    }
}
