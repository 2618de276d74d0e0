namespace QuorinSDK.Clients;

/// <summary>Every callback and event of this client and its advertisements may arrive on any thread.</summary>
public interface IAdMobClient
{
    void Initialize(Action onComplete);

    void ExecuteOnMainThread(Action action);

    /// <summary>For the mediation adapter that takes its consent as a flag.</summary>
    void SetConsentMetaData(string key, bool value);

    void SetIronSourceMetaData(string key, string value);

    /// <summary>Loads a full-screen format with an empty request.</summary>
    void Load(AdUnitType type, string unitId, Action<IAdMobAd?, AdError?> onLoaded);

    /// <summary>The anchored size for the current orientation at full width, in device-independent pixels.</summary>
    AdSize GetAdaptiveBannerSize();

    /// <summary>A view at the bottom of the screen.</summary>
    IAdMobBanner CreateBanner(string unitId, AdSize size);
}

public readonly record struct AdSize(int Width, int Height);

public interface IAdMobAd
{
    event Action? Closed;

    event Action? ShowFailed;

    /// <summary>The value in micros, when there is one.</summary>
    event Action<long?>? Paid;

    string UnitId { get; }

    bool CanShow { get; }

    void Show(Action? onReward = null);

    void Destroy();
}

public interface IAdMobBanner
{
    event Action? Loaded;

    event Action<AdError?>? LoadFailed;

    /// <summary>The value in micros, when there is one.</summary>
    event Action<long?>? Paid;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
