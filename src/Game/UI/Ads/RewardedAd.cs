/// <summary>How every screen asks for a rewarded advertisement. Any failure is announced with the common toast.</summary>
public static class RewardedAd
{
    /// <returns>False when the advertising facade is gone; neither callback runs then.</returns>
    public static bool Request(string placement, Action onWatched, Action? onFailed = null)
    {
        if (AdsManager.Existing is not { } ads)
        {
            UIManager.Instance.RewardAdsFailed();
            return false;
        }

        ads.ShowRewardedVideo(placement, onWatched, UIManager.Instance.RewardAdsFailed + onFailed);
        return true;
    }
}
