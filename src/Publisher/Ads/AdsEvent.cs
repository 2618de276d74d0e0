/*
 * Holds the event and parameter names that the advertising funnel sends, and passes impression
 * revenue from adapters to listeners. AdsManager subscribes its analytics handler when it
 * initializes and removes it when destroyed; an adapter calls RaiseImpressionDataReady for each
 * paid impression. The strings are sent as they stand, so changing one renames that event or
 * parameter for whoever reads it.
 */
namespace QuorinSDK;

/// <summary>The names of the advertising funnel, and the event by which adapters report revenue.</summary>
public static class AdsEvent
{
    public const string InterStartLoad = "ad_inter_start_load";
    public const string InterCompleteLoad = "ad_inter_complete_load";
    public const string InterLoadFail = "ad_inter_load_fail";
    public const string InterShow = "ad_inter_show";
    public const string InterShowComplete = "ad_inter_show_complete";
    public const string RewardStartLoad = "ad_rewarded_start_load";
    public const string RewardCompleteLoad = "ad_rewarded_complete_load";
    public const string RewardLoadFail = "ad_rewarded_load_fail";
    public const string RewardShow = "ad_rewarded_show";
    public const string RewardShowComplete = "ad_rewarded_show_complete";
    public const string AdsRequest = "ads_request";
    public const string AdsAvailable = "ads_available";
    public const string AdsShowSuccess = "ads_show_success";
    public const string AdsShowFail = "ads_show_fail";

    public const string AfInterShow = "af_inters_show";
    public const string AfInterDisplayed = "af_inters_displayed";
    public const string AfRewardShow = "af_rewarded_show";
    public const string AfRewardDisplayed = "af_rewarded_displayed";

    public const string ParamWhere = "where";
    public const string ParamLevel = "level";
    public const string ParamSource = "source";
    public const string ParamAdType = "ad_type";
    public const string ParamPlacement = "placement";
    public const string ParamAfLevel = "af_level";

    public const string AdTypeBanner = "banner";
    public const string AdTypeInterstitial = "interstitial";
    public const string AdTypeRewardedVideo = "rewarded_video";
    public const string AdTypeAppOpen = "app_open";

    private static readonly RunLocal<Action<AdImpressionData>?> impressionListeners = new(() => null);

    /// <summary>
    /// The accessors are written out because the delegate sits in the Value of the holder, not in a
    /// field of its own.
    /// </summary>
    public static event Action<AdImpressionData>? OnImpressionDataReady
    {
        add => impressionListeners.Value += value;
        remove => impressionListeners.Value -= value;
    }

    /// <summary>
    /// Runs the listeners on the calling thread, and drops the data when there are none. A listener
    /// that throws stops those after it.
    /// </summary>
    public static void RaiseImpressionDataReady(AdImpressionData data) => impressionListeners.Value?.Invoke(data);
}
