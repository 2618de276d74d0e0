/*
 * Plays one advertisement of either network, full-screen or banner. The adapter's calls, such as
 * Load and Show, only change the state flags; the events come when a test calls FinishLoad,
 * Reward, Pay, Close or FailToShow. Raise delivers them on the calling thread or on another one,
 * as the constructor was told.
 */
namespace QuorinSDK.Tests;

internal sealed class ScriptedAd(string unitId, bool usesOtherThread)
    : IAdMobAd, IAdMobBanner, ILevelPlayBanner, ILevelPlayFullScreenAd
{
    public event Action? Loaded;

    public event Action<AdError?>? LoadFailed;

    public event Action? Closed;

    public event Action? ShowFailed;

    public event Action? DisplayFailed;

    public event Action? Rewarded;

    public event Action<long?>? Paid;

    public string UnitId => unitId;

    public bool IsReady { get; private set; }

    public bool CanShow => IsReady;

    public bool IsLoading { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool ThrowsOnShow { get; set; }

    public bool ThrowsOnHide { get; set; }

    /// <summary>Reported from inside the show call, before it returns or throws.</summary>
    public Action? WhileShowing { get; set; }

    /// <summary>
    /// LongRunning asks for a thread outside the pool. The caller blocks until the action ends, so
    /// the test stays in step, and GetResult rethrows the action's own exception without a wrapper.
    /// </summary>
    public static void OnOtherThread(Action action) =>
        Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    public void Load() => IsLoading = true;

    public void Show()
    {
        // Readiness is used up before anything can go wrong, so a show that throws leaves the
        // advertisement not ready too.
        IsReady = false;
        WhileShowing?.Invoke();
        // A throw comes before the assignment, so IsShowing keeps the value it had.
        IsShowing = ThrowsOnShow ? throw new InvalidOperationException("no activity") : true;
    }

    public void Show(Action? onReward)
    {
        // Subscribed before the show, so that a reward reported by WhileShowing already reaches
        // the handler.
        Rewarded += onReward;
        Show();
    }

    public void Show(string? placement) => Show();

    public void Hide() => IsShowing = ThrowsOnHide ? throw new InvalidOperationException("no view") : false;

    public void Destroy() => (IsDestroyed, IsShowing, IsReady) = (true, false, false);

    /// <summary>
    /// The flags change before the event is raised, so a handler that looks at IsReady sees the new
    /// state.
    /// </summary>
    public void FinishLoad(AdError? error = null)
    {
        (IsLoading, IsReady) = (false, error is null);
        Raise(error is null ? Loaded : () => LoadFailed?.Invoke(error));
    }

    public void Reward() => Raise(Rewarded);

    public void Pay(long? micros) => Raise(() => Paid?.Invoke(micros));

    public void Close()
    {
        // Runs first, so a handler of Closed finds nothing showing; with ThrowsOnHide set, the
        // exception leaves here and Closed is not raised.
        Hide();
        Raise(Closed);
    }

    public void FailToShow()
    {
        Hide();
        // Each interface has its own failure event. Adding the two delegates calls the handlers of
        // both, and gives null, which Raise accepts, if there are none.
        Raise(ShowFailed + DisplayFailed);
    }

    private void Raise(Action? handlers)
    {
        if (usesOtherThread)
            OnOtherThread(() => handlers?.Invoke());
        else
            handlers?.Invoke();
    }
}
