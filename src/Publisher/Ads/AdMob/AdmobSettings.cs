/*
 * Adds the rewarded and app open unit ids to the shared settings, which answer for the other
 * types.
 */
namespace QuorinSDK;

public sealed class AdmobSettings : AdUnitSettings
{
    public string? rewardedAdUnitId;
    public string? appOpenAdUnitId;

    public override string? SingleUnitId(AdUnitType type) => type switch
    {
        AdUnitType.RewardedVideo => rewardedAdUnitId,
        AdUnitType.AppOpen => appOpenAdUnitId,
        _ => base.SingleUnitId(type),
    };
}
