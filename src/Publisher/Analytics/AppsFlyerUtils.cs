/*
 * Passes events, user ids and ad revenue to the AppsFlyer client, which is looked up in
 * ServiceClients at each call and not kept. An empty user id or null revenue data is dropped
 * before the client is reached.
 */
namespace QuorinSDK;

public sealed class AppsFlyerUtils : MonoSingletonSdk<AppsFlyerUtils>
{
    private static IAppsFlyerClient Client => ServiceClients.Current.AppsFlyer;

    public static void LogEvents(string eventName, IReadOnlyDictionary<string, string?>? eventValues = null) =>
        Client.SendEvent(eventName, eventValues);

    public static void SetCustomerUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
            Client.SetCustomerUserId(userId);
    }

    public static void LogAdRevenue(AdRevenueData? adRevenueData, IReadOnlyDictionary<string, string?>? additionalParameters)
    {
        if (adRevenueData is not null)
            Client.LogAdRevenue(adRevenueData, additionalParameters);
    }

    /// <summary>
    /// Revenue and currency change places on the way into AdRevenueData, which takes the currency
    /// first.
    /// </summary>
    public static void LogAdRevenue(
        string monetizationNetwork,
        MediationNetwork mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        IReadOnlyDictionary<string, string?>? additionalParameters) =>
        LogAdRevenue(new(monetizationNetwork, mediationNetwork, revenueCurrency, eventRevenue), additionalParameters);
}
