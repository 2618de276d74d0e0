/// <summary>The contents of one bought pack, a reward text for each card.</summary>
public readonly record struct ShopPackResult(ShopPackType packType, List<string> rewardStrings)
{
    public string ToRewardString() => string.Join(RewardUtils.Separator, rewardStrings);

    public List<RewardData> ToRewards() => RewardUtils.GetRewards(ToRewardString());
}
