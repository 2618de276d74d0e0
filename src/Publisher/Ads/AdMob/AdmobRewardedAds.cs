/*
 * Presents rewarded videos: the reward is the success, and an ending without it is the failure.
 * Interstitial capping is paused while a video is up.
 */
namespace QuorinSDK;

internal sealed class AdmobRewardedAds(AdmobAds adapter) : AdmobSlots(adapter, AdUnitType.RewardedVideo, "Rewarded")
{
    protected override void Present(IAdMobAd ad, string? where, Once outcome, Action? onSuccess, Action? onFail)
    {
        // Lets the pause end once only, whether the video ends or Show throws.
        var ending = new Once();
        WhenOver(ad, () => ending.Run(End));
        AdsRules.BeginInterstitialCappingPause();
        try
        {
            ad.Show(OnReward);
        }
        catch
        {
            // Only the pause is undone; the caller refills the slot.
            ending.Run(AdsRules.EndInterstitialCappingPause);
            throw;
        }

        // Taken on the client's thread, so that the reward beats a close that is still waiting in the queue.
        void OnReward()
        {
            if (outcome.TryTake())
                Adapter.Post(onSuccess);
        }

        void End()
        {
            AdsRules.EndInterstitialCappingPause();
            try
            {
                outcome.Run(onFail);
            }
            finally
            {
                // Runs even if the caller's callback throws.
                Reload(where);
            }
        }
    }
}
