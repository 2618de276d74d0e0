/*
 * Registering a key cancels its pending call, numbers the key and starts a routine that waits,
 * frees the key and runs the action. The dictionary links keys to routines, so a call can be
 * stopped early.
 */
namespace com.corvane.tick;

/// <summary>Runs one-shot delayed calls.</summary>
public sealed class InvokeModule : Behaviour
{
    private readonly Dictionary<InvokeKey, Routine> invokes = [];
    private int idxInvoke;

    public InvokeKey Register(InvokeKey key, Action? action, float delay, Segment segment) =>
        Begin(key, _Invoke(key, action, [Wait.Seconds(delay)]), segment);

    /// <summary>
    /// A negative count becomes 0, since Repeat throws on it.
    /// </summary>
    public InvokeKey Register(InvokeKey key, Action? action, int frame, Segment segment) =>
        Begin(key, _Invoke(key, action, Enumerable.Repeat(Wait.NextFrame, Math.Max(frame, 0))), segment);

    public void UnRegister(InvokeKey key)
    {
        // When _Invoke calls this, the routine stops itself; with no wait left, it still reaches
        // the action.
        if (invokes.Remove(key, out var routine))
            routine.Stop();
        key.Key = InvokeKey.Idle;
    }

    public void Clear()
    {
        foreach (var key in invokes.Keys)
            key.Key = InvokeKey.Idle;
        invokes.Clear();
        idxInvoke = 0;
        StopRoutines();
    }

    private InvokeKey Begin(InvokeKey key, IEnumerable<Wait> steps, Segment segment)
    {
        UnRegister(key);
        key.Key = idxInvoke++;
        // A routine that has already ended is not kept, for nothing would remove it later.
        if (StartRoutine(steps, segment) is { IsRunning: true } routine)
            invokes.Add(key, routine);
        return key;
    }

    private IEnumerable<Wait> _Invoke(InvokeKey key, Action? action, IEnumerable<Wait> waits)
    {
        foreach (var wait in waits)
            yield return wait;

        // Idle first, so that the action may register the key again.
        UnRegister(key);
        TimerManager.CallLogged(action);
    }
}
