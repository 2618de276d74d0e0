/// <summary>One offer of the shop. The members are stored in this order.</summary>
public readonly record struct ShopRandomItemConfig(RewardType type, string rewardString, int price)
{
    public RewardData ToRewardData() => new(rewardString);
}
