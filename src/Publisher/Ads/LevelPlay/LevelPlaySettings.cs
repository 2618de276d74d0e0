/*
 * Adds the LevelPlay app key and a rewarded unit to the shared unit settings, and answers
 * SingleUnitId for rewarded video from its own field.
 */
namespace QuorinSDK;

public sealed class LevelPlaySettings : AdUnitSettings
{
    public string? levelPlayAppKey;
    public string? rewardedVideoAdUnitId;

    public override string? SingleUnitId(AdUnitType type) =>
        type is AdUnitType.RewardedVideo ? rewardedVideoAdUnitId : base.SingleUnitId(type);
}
