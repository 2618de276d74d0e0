/// <summary>The offer of the chest on the home screen.</summary>
public sealed class UIPopupCoinAds() : RewardedAdPopup(AnalyticsEventInGame.PlacementCoin)
{
    public required Label desTxt;

    /// <summary>
    /// Read once per opening, so the amount paid is the amount the text promised, even if the
    /// config changes in between.
    /// </summary>
    private int coinAmount;

    public override void Open(object? obj)
    {
        base.Open(obj);
        coinAmount = DataManager.Config.CoinAdsReward;
        desTxt.Text = $"Do you want to watch an Ads and earn <color=yellow>{coinAmount}</color> coins?";
    }

    protected override void Reward() => GrantCoins(coinAmount);

    protected override void OnRewardedSuccess()
    {
        // The coins are saved and the popup closed by the time listeners hear of it.
        base.OnRewardedSuccess();
        this.PostEvent(EventID.Watch_Coin_Ads_Success);
    }
}
