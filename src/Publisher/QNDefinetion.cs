/*
 * Holds symbol names as compile-time constants, so a use in another assembly has the text copied
 * in and sees a changed value only after that assembly is rebuilt.
 */
namespace QuorinSDK;

/// <summary>The build switches that tell which service packages are present. Only build scripts need them.</summary>
public static class QNDefinetion
{
    public const string DepsReadyDefine = "QUORIN_SDK_DEPS_READY";
    public const string FirebaseDepsInstalled = "FIREBASE_DEPENDENCIES_INSTALLED";
    public const string AppsFlyerDepsInstalled = "APPSFLYER_DEPENDENCIES_INSTALLED";
    public const string GameAnalyticsDepsInstalled = "GAMEANALYTICS_DEPENDENCIES_INSTALLED";
    public const string AdMobDepsInstalled = "ADMOB_DEPENDENCIES_INSTALLED";
    public const string LevelPlayDepsInstalled = "LEVELPLAY_DEPENDENCIES_INSTALLED";
    public const string FacebookDepsInstalled = "FACEBOOK_DEPENDENCIES_INSTALLED";
    /// <summary>
    /// Having a network's package and making that network the primary mediation are separate
    /// symbols, so neither implies the other here.
    /// </summary>
    public const string PrimaryMediationLevelPlay = "QUORIN_PRIMARY_MEDIATION_LEVELPLAY";
    public const string PrimaryMediationAdMob = "QUORIN_PRIMARY_MEDIATION_ADMOB";
}
