using QuorinSDK.Local;

namespace QuorinSDK.Clients;

/// <summary>The outside services of a run. They are the local stand-ins unless replaced before the first scene loads.</summary>
public sealed record ServiceClients(
    IAdMobClient AdMob,
    ILevelPlayClient LevelPlay,
    IFirebaseClient Firebase,
    IAppsFlyerClient AppsFlyer,
    IGameAnalyticsClient GameAnalytics,
    IFacebookClient Facebook)
{
    private static readonly RunLocal<ServiceClients> current = new(LocalClients.Create);

    public static ServiceClients Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>For an editing tool that hosts the game: Firebase is then left alone. The desktop program is not one.</summary>
    public bool IsEditor { get; init; }
}
