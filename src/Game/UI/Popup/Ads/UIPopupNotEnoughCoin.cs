/// <summary>
/// Pays the configured coin amount for a watched advertisement, read at the moment of the reward.
/// </summary>
public sealed class UIPopupNotEnoughCoin() : RewardedAdPopup(AnalyticsEventInGame.PlacementCoin)
{
    protected override void Reward() => GrantCoins(DataManager.Config.ResourceNotEnoughCoinReward);
}
