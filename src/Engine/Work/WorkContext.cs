namespace Scuffle.Engine;

/// <summary>
/// Ties the awaits of ordinary tasks to an element. Code that awaits another element's work, or a thread's, comes
/// back through here: on the main thread, and only if its own element is still alive.
/// </summary>
internal sealed class WorkContext(Element owner, Runtime runtime) : SynchronizationContext
{
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (Current is WorkContext && runtime.IsCurrent)
            Resume(callback, state);
        else
            PostToFrame(callback, state);
    }

    private void PostToFrame(SendOrPostCallback callback, object? state) => runtime.Scheduler.Post(() => Resume(callback, state));

    private void Resume(SendOrPostCallback callback, object? state)
    {
        if (!owner.IsAlive || owner.Work != this)
            return;

        using var _ = Enter();
        callback(state);
    }

    public readonly ref struct Scope(SynchronizationContext? outer)
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
