/// <summary>
/// Shows a resource reward's icon and amount, and keeps the reward for the count-up in a level's
/// mode.
/// </summary>
public sealed class UIRewardResource : UIRewardItem
{
    public ResourceReward? reward;

    public override void Set(RewardData data)
    {
        if (data.CastData<ResourceReward>() is { } resource)
            Set(resource);
    }

    public void Set(ResourceReward reward)
    {
        this.reward = reward;
        SetIcon(RewardType.Resource, $"{reward.resourceType}");
        SetAmount(reward.value);
    }

    public override void Set(RewardData data, RewardMode mode)
    {
        Set(data);
        // After Set, because SetIcon takes the stamps off.
        SetMode(mode);
        SetAmountAnimate(reward?.value ?? 0, mode);
    }
}
