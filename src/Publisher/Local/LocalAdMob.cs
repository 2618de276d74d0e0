/*
 * Plays the AdMob client with placeholders drawn through the shared LocalAdNetwork. Answers to
 * Initialize and to loads are put off with Later and then run on a separate thread, while events
 * of a show skip the delay but still change thread. Callers must therefore come back through
 * ExecuteOnMainThread before touching anything bound to the main thread.
 */
namespace QuorinSDK.Local;

internal sealed class LocalAdMob(LocalAdNetwork network) : IAdMobClient
{
    /// <summary>
    /// Fetched once at construction, so ExecuteOnMainThread needs no lookup on the thread of a
    /// callback.
    /// </summary>
    private readonly MainThreadDispatcher dispatcher = MainThreadDispatcher.Current;

    public void Initialize(Action onComplete) => AnswerLater(onComplete);

    public void ExecuteOnMainThread(Action action) => dispatcher.Enqueue(action);

    // No mediation network stands behind this client, so there is nobody to pass consent on to.
    public void SetConsentMetaData(string key, bool value) { }

    public void SetIronSourceMetaData(string key, string value) { }

    /// <summary>
    /// Loading succeeds even with no presenter; whether the ad can appear is decided by CanShow at
    /// the time of showing.
    /// </summary>
    public void Load(AdUnitType type, string unitId, Action<IAdMobAd?, AdError?> onLoaded) =>
        AnswerLater(() => onLoaded(new FullScreenAd(network, type is AdUnitType.RewardedVideo, unitId), null));

    public AdSize GetAdaptiveBannerSize() => new(360, 50);

    public IAdMobBanner CreateBanner(string unitId, AdSize size) => new Banner(network);

    private static void AnswerLater(Action callback) => LocalAdNetwork.Later(() => Answer(callback));

    // From another thread, as a real client would; waited for, so that a run repeats frame for frame.
    private static void Answer(Action callback) => Task.Factory
        .StartNew(callback, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
        .GetAwaiter().GetResult();

    private sealed class FullScreenAd(LocalAdNetwork network, bool isRewarded, string unitId) : IAdMobAd
    {
        /// <summary>
        /// One load gives one show: this stays true after the placeholder closes, while the network
        /// itself becomes free again.
        /// </summary>
        private bool isSpent;

        public event Action? Closed;

        public event Action? ShowFailed;

        public event Action<long?>? Paid;

        public string UnitId => unitId;

        public bool CanShow => !isSpent && network.CanShow;

        public void Show(Action? onReward = null)
        {
            if (!CanShow)
            {
                Answer(() => ShowFailed?.Invoke());
                return;
            }

            isSpent = true;
            // The combined delegate runs the reward before Closed. With a null onReward, or if the
            // player left early, Closed alone is raised.
            network.ShowFullScreen(isRewarded, watched => Answer(watched ? onReward + Close : Close));
            Answer(() => Paid?.Invoke(LocalAdNetwork.RevenueMicros));
        }

        public void Destroy() => isSpent = true;

        private void Close() => Closed?.Invoke();
    }

    private sealed class Banner(LocalAdNetwork network) : IAdMobBanner
    {
        public event Action? Loaded;

        public event Action<AdError?>? LoadFailed;

        public event Action<long?>? Paid;

        /// <summary>
        /// The presenter is checked when Load is called, not when the answer arrives.
        /// </summary>
        public void Load() => AnswerLater(network.Presenter is null
            ? () => LoadFailed?.Invoke(LocalAdNetwork.NoFill)
            : () => Loaded?.Invoke());

        public void Show()
        {
            // Pays only when the banner becomes visible: Show, Show, Hide, Show earns twice, not
            // three times.
            if (network.SetVisible(this, true))
                Answer(() => Paid?.Invoke(LocalAdNetwork.RevenueMicros));
        }

        public void Hide() => network.SetVisible(this, false);

        public void Destroy() => Hide();
    }
}
