namespace QuorinSDK.Clients;

/// <summary>The events of a show arrive on the main thread; every other event may arrive on any.</summary>
public interface ILevelPlayClient
{
    event Action? InitSucceeded;

    event Action<AdError?>? InitFailed;

    event Action<LevelPlayImpression?>? ImpressionReady;

    void Init(string appKey);

    void SetConsent(bool consent);

    /// <param name="config">Null leaves size, position and display to the client.</param>
    ILevelPlayBanner CreateBanner(string unitId, LevelPlayBannerConfig? config);

    ILevelPlayFullScreenAd CreateInterstitial(string unitId);

    ILevelPlayFullScreenAd CreateRewarded(string unitId);
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

/// <param name="Size"><see cref="BannerSize.Adaptive"/> takes the full width.</param>
public sealed record LevelPlayBannerConfig(BannerSize Size, BannerPosition Position, bool DisplayOnLoad);

public sealed record LevelPlayImpression(
    string? AdNetwork, string? UnitName, string? UnitId, string? InstanceName, string? AdFormat, double? Revenue);

/// <summary>Created once, then loaded again after every show.</summary>
public interface ILevelPlayAd
{
    event Action? Loaded;

    event Action<AdError?>? LoadFailed;

    void Load();

    void Destroy();
}

public interface ILevelPlayBanner : ILevelPlayAd
{
    void Show();

    void Hide();
}

public interface ILevelPlayFullScreenAd : ILevelPlayAd
{
    event Action? Closed;

    event Action? DisplayFailed;

    event Action? Rewarded;

    bool IsReady { get; }

    void Show(string? placement);
}
