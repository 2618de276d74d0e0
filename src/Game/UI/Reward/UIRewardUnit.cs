/// <summary>
/// Shows a unit reward by its id and value; data that does not cast to one gives 0.
/// </summary>
public sealed class UIRewardUnit : UIRewardItem
{
    public UnitReward? reward;

    public override void Set(RewardData data)
    {
        reward = data.CastData<UnitReward>();
        SetIcon(RewardType.Unit, $"{reward?.id}");
        SetAmount(reward?.value ?? 0);
    }

    public override void Set(RewardData data, RewardMode mode)
    {
        Set(data);
        // After Set, because SetIcon takes the stamps off.
        SetMode(mode);
        SetAmountAnimate(reward?.value ?? 0, mode);
    }
}
