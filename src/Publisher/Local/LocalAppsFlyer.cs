/*
 * Writes AppsFlyer events, user ids and ad revenue to the shared journal. Each call is serialised
 * before it returns, so callers may reuse their maps.
 */
namespace QuorinSDK.Local;

internal sealed class LocalAppsFlyer(AnalyticsJournal journal) : IAppsFlyerClient
{
    private const string Service = "appsflyer";

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string?>? values) =>
        journal.Write(Service, eventName, AnalyticsJournal.Entries(values));

    public void SetCustomerUserId(string userId) => journal.Write(Service, "customer_user_id", ("id", userId));

    public void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string?>? additionalParameters) =>
        journal.Write(Service, "ad_revenue",
        [
            ("monetization_network", revenue.MonetizationNetwork),
            ("mediation_network", (int)revenue.MediationNetwork),
            ("currency", revenue.Currency),
            ("revenue", revenue.Revenue),
            .. AnalyticsJournal.Entries(additionalParameters),
        ]);
}
