/*
 * Reports the revenue of an ad impression to Firebase and AppsFlyer. LogAdImpression drops data
 * without a revenue, sends the ad_impression event, then passes the same amount to AppsFlyer with
 * a MediationNetwork found by searching the network name for known words.
 */
namespace QuorinSDK;

public static partial class QuorinAnalytics
{
    private const string Currency = "USD";

    public static void LogAdImpression(AdImpressionData? data)
    {
        // Null data and a null revenue both stop here; a revenue of zero is still reported.
        if (data?.Revenue is not { } revenue)
            return;

        // Only null becomes "unknown"; an empty name stays empty and is mapped to Custom.
        string network = data.AdNetwork ?? "unknown";
        FirebaseUtils.LogEvent("ad_impression",
        [
            new("ad_platform", "mediation"),
            new("ad_source", network),
            new("ad_unit_name", data.AdUnit ?? ""),
            new("ad_format", data.AdFormat ?? ""),
            new("currency", Currency),
            new("value", revenue),
        ]);

        // AppsFlyer gets no entry for a missing text, where Firebase above gets an empty string.
        var details = Present(
            ("ad_unit", data.AdUnit.NullIfEmpty()),
            ("ad_type", data.AdFormat.NullIfEmpty()),
            ("placement", data.InstanceName.NullIfEmpty()));
        AppsFlyerUtils.LogAdRevenue(network, GetMediationNetworkFromAdNetwork(network), revenue, Currency, details);
        Log.Info(FormattableString.Invariant($"[QuorinAnalytics] Logged Ad Revenue: {revenue} {Currency}, network: {network}"));
    }

    /// <summary>
    /// Case is ignored and a word may stand anywhere in the name. "ironsource_google" gives
    /// GoogleAdMob because that arm is tested before the ironsource one, so reordering the arms
    /// changes results. A null name matches no word and gives Custom.
    /// </summary>
    internal static MediationNetwork GetMediationNetworkFromAdNetwork(string? adNetwork)
    {
        // The first match wins: a name often holds both the mediator and the network behind it.
        return adNetwork switch
        {
            _ when Has("admob") || Has("google") => MediationNetwork.GoogleAdMob,
            _ when Has(PublisherSettings.Current.engineNetworkWord) => MediationNetwork.EngineNetwork,
            _ when Has("applovin") || Has("max") => MediationNetwork.AppLovinMax,
            _ when Has("meta") || Has("facebook") => MediationNetwork.Custom,
            _ when Has("chartboost") => MediationNetwork.ChartBoost,
            _ when Has("fyber") => MediationNetwork.Fyber,
            _ when Has("appodeal") => MediationNetwork.Appodeal,
            _ when Has("admost") => MediationNetwork.Admost,
            _ when Has("topon") => MediationNetwork.Topon,
            _ when Has("tradplus") => MediationNetwork.Tradplus,
            _ when Has("yandex") => MediationNetwork.Yandex,
            _ when Has("ironsource") => MediationNetwork.IronSource,
            _ => MediationNetwork.Custom,
        };

        // Contains is true for an empty word, so without the length check an empty
        // engineNetworkWord would claim every name that the first arm lets pass.
        bool Has(string word) => word.Length > 0 && adNetwork?.Contains(word, StringComparison.OrdinalIgnoreCase) == true;
    }
}
