/*
 * Tells the ad formats apart when units are looked up and shows are routed.
 */
namespace QuorinSDK;

public enum AdUnitType
{
    Banner,
    Interstitial,
    RewardedVideo,
    AppOpen,
}
