using System.Diagnostics.CodeAnalysis;

namespace QuorinSDK;

/// <summary>An advertising network as <see cref="AdsManager"/> sees it. Its events are raised on the main thread.</summary>
public interface IAds : IInitialAds, ICheckValidAds, IShowAds, IRequestAds
{
    event Action? OnInterstitialLoaded;

    event Action<string?>? OnInterstitialLoadFailed;

    event Action? OnRewardedLoaded;

    event Action<string?>? OnRewardedLoadFailed;

    /// <summary>The lowest is asked first.</summary>
    int OrderExecute { get; set; }

    void SetAfterCheckGDPR();
}

public interface IInitialAds
{
    void Initialize();
}

public interface ICheckValidAds
{
    bool IsBannerAvailable();

    bool IsInterstitialAvailable();

    bool IsRewardedVideoAvailable();

    bool IsAppOpenAdsAvailable();
}

/// <summary>A show ends in at most one of its callbacks, on the main thread; one that throws, in neither.</summary>
public interface IShowAds
{
    void ShowBanner(string? where);

    void HideBanner(string? where);

    void ShowInterstitial(string? where, Action? onSuccess, Action? onFail);

    void ShowRewardedVideo(string? where, Action? onSuccess, Action? onFail);

    void ShowAppOpenAds(string? where, Action? onSuccess, Action? onFail);
}

public interface IRequestAds
{
    void RequestBanner();

    void RequestInterstitial();

    void RequestRewardedVideo();

    void RequestAppOpenAds();
}

public interface IPlacementAwareAds
{
    bool IsBannerAvailable(string? where);

    bool IsInterstitialAvailable(string? where);

    bool IsRewardedVideoAvailable(string? where);

    bool IsAppOpenAdsAvailable(string? where);
}

public interface IAdUnitIdResolver
{
    bool TryResolve(int intId, out AdUnitType adType, [NotNullWhen(true)] out string? nameId);
}

public interface IBannerSizeConfig
{
    void SetBannerSize(BannerSize size);
}
