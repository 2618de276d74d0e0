namespace QuorinSDK.Clients;

/// <summary>Callers reuse their maps: a client must copy what it keeps.</summary>
public interface IAppsFlyerClient
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string?>? values);

    void SetCustomerUserId(string userId);

    void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string?>? additionalParameters);
}

public sealed record AdRevenueData(
    string MonetizationNetwork, MediationNetwork MediationNetwork, string Currency, double Revenue);

/// <summary>The numbers are the service's own.</summary>
public enum MediationNetwork
{
    GoogleAdMob = 1,
    IronSource = 2,
    AppLovinMax = 3,
    Fyber = 4,
    Appodeal = 5,
    Admost = 6,
    Topon = 7,
    Tradplus = 8,
    Yandex = 9,
    ChartBoost = 10,
    EngineNetwork = 11,
    Custom = 13,
}
