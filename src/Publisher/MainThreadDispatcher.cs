namespace QuorinSDK;

/// <summary>
/// Carries the services' callbacks to the main thread. Only that thread knows which run is current, so take
/// <see cref="Current"/> there and keep it for the callback.
/// </summary>
public sealed class MainThreadDispatcher
{
    private static readonly RunLocal<MainThreadDispatcher> current = new(() => new MainThreadDispatcher());

    private readonly Lock pendingLock = new();
    private readonly List<Action> pending = [];

    public static MainThreadDispatcher Current => current.Value;

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action? action)
    {
        if (action is null)
            return;

        lock (pendingLock)
            pending.Add(action);
    }

    /// <summary>Runs what has been posted so far; whatever that posts in turn waits for the next call.</summary>
    public void ProcessQueue()
    {
        foreach (var action in TakePending())
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Error($"[OrvSDK] MainThreadDispatcher: {failure}");

                // The log is off in a running game, and this may be a reward that was never granted.
                Runtime.Report(failure);
            }
        }
    }

    private Action[] TakePending()
    {
        lock (pendingLock)
        {
            if (pending.Count == 0)
                return [];

            var taken = pending.ToArray();
            pending.Clear();
            return taken;
        }
    }
}
