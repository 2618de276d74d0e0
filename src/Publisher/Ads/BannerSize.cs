/*
 * Lists the banner sizes that AdsManager can hand to an adapter.
 */
namespace QuorinSDK;

public enum BannerSize
{
    Banner,
    Large,
    Adaptive,
    MediumRectangle,
    Leaderboard,
}
