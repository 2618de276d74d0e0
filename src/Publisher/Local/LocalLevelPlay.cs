/*
 * Plays the LevelPlay client on the screen it shares through LocalAdNetwork. Init and Load answer
 * later through events, whereas a show raises its events directly. Ad holds the loading state
 * common to banners and full-screen ads, and each ad is given a pay callback that reports its
 * impression through the client's ImpressionReady.
 */
namespace QuorinSDK.Local;

internal sealed class LocalLevelPlay(LocalAdNetwork network) : ILevelPlayClient
{
    public event Action? InitSucceeded;

    public event Action<AdError?>? InitFailed;

    public event Action<LevelPlayImpression?>? ImpressionReady;

    /// <summary>
    /// The key is judged now, but the handlers are read when the answer is due, so one added just
    /// after this call is still heard.
    /// </summary>
    public void Init(string appKey) => LocalAdNetwork.Later(string.IsNullOrWhiteSpace(appKey)
        ? () => InitFailed?.Invoke(new AdError(1, "The application key is blank."))
        : () => InitSucceeded?.Invoke());

    public void SetConsent(bool consent)
    {
        // Nothing leaves this machine, so there is nobody to pass it on to.
    }

    public ILevelPlayBanner CreateBanner(string unitId, LevelPlayBannerConfig? config) =>
        new Banner(network, () => Pay(unitId, AdUnitType.Banner));

    public ILevelPlayFullScreenAd CreateInterstitial(string unitId) =>
        new FullScreenAd(network, isRewarded: false, () => Pay(unitId, AdUnitType.Interstitial));

    public ILevelPlayFullScreenAd CreateRewarded(string unitId) =>
        new FullScreenAd(network, isRewarded: true, () => Pay(unitId, AdUnitType.RewardedVideo));

    /// <summary>
    /// Micros become whole currency units: 10000 / 1e6 = 0.01.
    /// </summary>
    private void Pay(string unitId, AdUnitType type) => ImpressionReady?.Invoke(
        new LevelPlayImpression("local", null, unitId, unitId, AdsFunnel.NameOf(type), LocalAdNetwork.RevenueMicros / 1e6));

    private abstract class Ad(LocalAdNetwork network) : ILevelPlayAd
    {
        public event Action? Loaded;

        public event Action<AdError?>? LoadFailed;

        protected LocalAdNetwork Network => network;

        protected bool IsLoaded { get; set; }

        public void Load() => LocalAdNetwork.Later(() =>
        {
            // The presenter is checked when the answer is due, so one set right after Load still
            // counts. A failed reload also clears an earlier success.
            IsLoaded = network.Presenter is not null;
            if (IsLoaded)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(LocalAdNetwork.NoFill);
        });

        public void Destroy()
        {
            IsLoaded = false;
            // Does nothing for a full-screen ad, which is never among the visible banners.
            network.SetVisible(this, false);
        }
    }

    private sealed class Banner(LocalAdNetwork network, Action pay) : Ad(network), ILevelPlayBanner
    {
        public void Show()
        {
            // A repeated Show changes nothing and so reports no second impression.
            if (Network.SetVisible(this, true))
                pay();
        }

        public void Hide() => Network.SetVisible(this, false);
    }

    private sealed class FullScreenAd(LocalAdNetwork network, bool isRewarded, Action pay) : Ad(network), ILevelPlayFullScreenAd
    {
        public event Action? Closed;

        public event Action? DisplayFailed;

        public event Action? Rewarded;

        /// <summary>
        /// Needs both a load of its own and a free screen. While another ad is showing this is
        /// false, yet the load is kept and counts again once that ad closes.
        /// </summary>
        public bool IsReady => IsLoaded && Network.CanShow;

        public void Show(string? placement)
        {
            if (!IsReady)
            {
                DisplayFailed?.Invoke();
                return;
            }

            // Uses up the load, so the ad must be loaded again before its next show. The refusal
            // above leaves the load in place.
            IsLoaded = false;
            Network.ShowFullScreen(isRewarded, OnClosed);
            pay();
        }

        private void OnClosed(bool watched)
        {
            // The reward comes before Closed, so a listener that settles the outcome on Closed
            // already knows of it.
            if (watched && isRewarded)
                Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }
}
