namespace QuorinSDK;

/// <summary>What every network's adapter has: its place in the order, its load events and the way to the main thread.</summary>
public abstract class AdsAdapter : Behaviour
{
    private readonly MainThreadDispatcher dispatcher = MainThreadDispatcher.Current;

    public event Action? OnInterstitialLoaded;

    public event Action<string?>? OnInterstitialLoadFailed;

    public event Action? OnRewardedLoaded;

    public event Action<string?>? OnRewardedLoadFailed;

    public int OrderExecute { get; set; }

    /// <summary>Safe on any thread.</summary>
    internal void Post(Action? action) => dispatcher.Enqueue(action);

    internal void RaiseLoaded(AdUnitType type) => For(type, OnInterstitialLoaded, OnRewardedLoaded)?.Invoke();

    internal void RaiseLoadFailed(AdUnitType type, string error) =>
        For(type, OnInterstitialLoadFailed, OnRewardedLoadFailed)?.Invoke(error);

    private static T? For<T>(AdUnitType type, T? interstitial, T? rewarded)
        where T : Delegate => type switch
        {
            AdUnitType.Interstitial => interstitial,
            AdUnitType.RewardedVideo => rewarded,
            _ => null,
        };
}
