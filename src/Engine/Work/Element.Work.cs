namespace Scuffle.Engine;

// Waits, calls, routines and tweens end without an error when their owner is destroyed or goes back to its pool.
// Each notes the owner's epoch when it starts, so ending all of a kind is one increment.
public abstract partial class Element
{
    private WorkContext? context;
    private bool hasRunWork;

    internal WorkContext Work => context ??= new WorkContext(this, Runtime.Current);

    internal int WaitEpoch { get; private set; }

    internal int RoutineEpoch { get; private set; }

    internal int TweenEpoch { get; private set; }

    /// <summary>Starts work that nobody awaits. A failure is reported, and no task resumes it once this has gone.</summary>
    public void Run(Func<Task> work)
    {
        hasRunWork = true;
        using var _ = Work.Enter();
        Guard.Call(work, static start => start().Forget());
    }

    public Pending NextFrame() => new(this, Wait.NextFrame);

    public Pending EndOfFrame() => new(this, Wait.EndOfFrame);

    /// <summary>Game time, at least one frame. A cancelled wait never resumes.</summary>
    public Pending Delay(float seconds, CancellationToken cancel = default) => new(this, Wait.Seconds(seconds), cancel);

    public Pending DelayUnscaled(float seconds) => new(this, Wait.UnscaledSeconds(seconds));

    /// <summary>Tests once a frame, from the next one on.</summary>
    public Pending Until(Func<bool> condition) => new(this, Wait.Until(condition));

    /// <summary>Calls after a span of game time. On a hot path, keep the delegate in a field.</summary>
    public void CallAfter(float seconds, Action call) => Runtime.Current.Scheduler.Add(this, Wait.Seconds(seconds), call);

    public void CancelCall(Action call) => Runtime.Current.Scheduler.Cancel(this, call);

    /// <summary>Runs the first step at once. A routine also ends when its owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, Segment segment = Segment.Update) =>
        Runtime.Current.Scheduler.Start(new Routine(this, steps.GetEnumerator(), segment));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Ends this element's tweens where they are, without completing them.</summary>
    public void KillTweens() => TweenEpoch++;

    internal void EndWork()
    {
        WaitEpoch++;
        StopRoutines();
        KillTweens();

        // Awaited tasks hold on to the context, so the next life needs its own. Most pooled things never run any.
        if (hasRunWork)
            (context, hasRunWork) = (null, false);
    }
}
