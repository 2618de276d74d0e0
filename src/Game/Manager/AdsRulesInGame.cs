namespace QuorinSDK;

/// <summary>The game's own advertising policy: from which level each offer appears.</summary>
public sealed class AdsRulesInGame : MonoSingleton<AdsRulesInGame>
{
    private static readonly RunLocal<double> _lastInterstitialShowTime = new(() => 0);

    public int levelShowRewardMeatAds = 3;
    public int levelShowUpgradeAds = 5;
    public int levelShowInterstitialAds = 3;
    public int levelx2RewardAds = 3;

    public bool IsShowRewardMeatAds(int currentLevel) => currentLevel >= levelShowRewardMeatAds;

    public bool IsShowUpgradeAds(int currentLevel) => currentLevel >= levelShowUpgradeAds;

    public bool IsShowX2RewardAds(int currentLevel) => currentLevel >= levelx2RewardAds;

    public bool IsShowInterstitialAds(int currentLevel) => currentLevel >= levelShowInterstitialAds;

    /// <summary>The game records no interstitial here, so the interval is kept by <see cref="AdsRules"/>: ask both.</summary>
    public static bool CanShowInterstitial(int currentLevel)
    {
        Log.Info($"CanShowInterstitial: {currentLevel} - {FirebaseRemoteConfigUtils.Instance.inter_start_level}");
        return AdsRules.Allows(currentLevel, GetCurrentTimeSeconds() - _lastInterstitialShowTime.Value);
    }

    public static double GetCurrentTimeSeconds() => AdsRules.GetCurrentTimeSeconds();

    public static void RecordInterstitialShown() => _lastInterstitialShowTime.Value = GetCurrentTimeSeconds();

    public static void ResetInterstitialCappingForTest() => _lastInterstitialShowTime.Value = 0;

    public static bool IsBannerEnabled() => AdsRules.IsBannerEnabled();

    /// <summary>The product names the parameter, and the count is its value.</summary>
    public static void LogShopPack(string eventName, string productId, string count) =>
        QuorinAnalytics.LogFirebaseParams(eventName, new Dictionary<string, string> { [productId] = count });

    public static void LogShopRandomItem(string eventName, string? rewardString) =>
        FirebaseUtils.LogEvent(eventName, AnalyticsEventInGame.ParamReward, rewardString);
}
