/// <summary>Shows the relic alone, with neither a count nor a stamp.</summary>
public sealed class UIRewardRelic : UIRewardItem
{
    public RelicReward? reward;

    public override void Set(RewardData data)
    {
        reward = data.CastData<RelicReward>();
        SetIcon(RewardType.Relic, $"{(int?)reward?.relicType}");
        amountTxt.SetActive(false);
    }

    public override void Set(RewardData data, RewardMode mode) => Set(data);
}
