/// <summary>Offers something for an advertisement, and closes however that ends.</summary>
public abstract class RewardedAdPopup(string placement) : BasePopup
{
    public void OnWatchAds() => RewardedAd.Request(placement, OnRewardedSuccess, OnRewardedFail);

    protected abstract void Reward();

    /// <summary>
    /// Pays before closing, so an override that calls the base first runs with the reward granted
    /// and the popup closed.
    /// </summary>
    protected virtual void OnRewardedSuccess()
    {
        Reward();
        Close();
    }

    /// <summary>
    /// Saves the coins before the toast and the sound, so the player is told of them once they are
    /// stored.
    /// </summary>
    protected static void GrantCoins(int amount)
    {
        DataManager.Save.Resource.Add(ResourceType.Coin, amount);
        DataManager.Save.Resource.Save();
        UIManager.Extra.ShowToast($"+{amount} coin!");
        MainGame.Sound.PlayCoinSound();
    }

    private void OnRewardedFail() => Close();
}
