/*
 * Keeps a list of sleepers for each segment, and Run wakes those in one list whose wait is over.
 * Add and Start lead to Enqueue, which stamps the frame and the owner's epoch and turns a span
 * into a deadline. A woken routine passes through Start again and so queues its next wait. Entries
 * are blanked in place and swept at the end of Run, so that indices hold during a pass.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>Resumes waits, delayed calls and routines, within a segment in the order in which they began to wait.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Sleeper>[] sleepers = [.. Enum.GetValues<Segment>().Select(_ => new List<Sleeper>())];
    private readonly ConcurrentQueue<Action> posted = [];

    public int Count => sleepers.Sum(list => list.Count(sleeper => sleeper.IsWanted));

    public void Add(Element owner, Wait wait, Action resume, CancellationToken cancel = default) =>
        Enqueue(new Sleeper { Owner = owner, Call = resume, Cancel = cancel }, wait, Segment.Update);

    public Routine Start(Routine routine)
    {
        if (routine.TryStep(out var wait))
            Enqueue(new Sleeper { Owner = routine.Owner, Routine = routine }, wait, routine.Segment);
        return routine;
    }

    public void Cancel(Element owner, Action call)
    {
        // A call woken by Run may cancel another, so the entry is blanked, not removed. If its
        // turn comes later in the same pass, it is skipped.
        foreach (ref var sleeper in CollectionsMarshal.AsSpan(sleepers[(int)Segment.Update]))
        {
            if (sleeper.Owner == owner && sleeper.Call == call)
                sleeper.Call = null;
        }
    }

    /// <summary>The one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RunPosted()
    {
        while (posted.TryDequeue(out var action))
            Guard.Call(action);
    }

    public void Run(Segment segment)
    {
        var list = sleepers[(int)segment];
        bool waitsAFrame = segment is Segment.Update or Segment.LateUpdate;

        // Whatever starts to wait during this pass lands beyond the end, for the next one.
        for (int i = 0, end = list.Count; i < end; i++)
        {
            var sleeper = list[i];
            // In Update and LateUpdate a wait begun in frame 7 is first tested in frame 8, even if
            // it was queued before this pass. The other segments may wake it within frame 7.
            if (!sleeper.IsWanted || (waitsAFrame && sleeper.Frame == clock.Frame))
                continue;

            try
            {
                if (!sleeper.Wait.IsOver(clock))
                    continue;

                list[i] = default;
                Wake(sleeper);
            }
            catch (Exception failure)
            {
                // A condition that throws gets here with its entry still in place, and would throw
                // again on the next pass.
                list[i] = default;
                Runtime.Report(failure);
            }
        }

        list.RemoveAll(static sleeper => !sleeper.IsWanted);
    }

    private void Wake(in Sleeper sleeper)
    {
        if (sleeper.Routine is { } routine)
        {
            Start(routine);
            return;
        }

        using var _ = sleeper.Owner.Work.Enter();
        sleeper.Call?.Invoke();
    }

    private void Enqueue(Sleeper sleeper, Wait wait, Segment segment)
    {
        sleeper.Epoch = sleeper.Owner.WaitEpoch;
        sleeper.Frame = clock.Frame;
        sleeper.Wait = wait.StartedAt(clock);
        // A routine that yields an end-of-frame wait leaves its own segment for that wait alone;
        // Start passes the segment again for the next.
        sleepers[(int)(wait.IsEndOfFrame ? Segment.EndOfFrame : segment)].Add(sleeper);
    }

    private struct Sleeper
    {
        public Element Owner;
        public Action? Call;
        public Routine? Routine;
        public CancellationToken Cancel;
        public Wait Wait;
        public long Frame;
        public int Epoch;

        /// <summary>
        /// A routine answers for itself. A blank entry stops at the null Call, before its null
        /// Owner is touched.
        /// </summary>
        public readonly bool IsWanted =>
            Routine?.IsRunning
            ?? (Call is not null && Owner.IsAlive && Owner.WaitEpoch == Epoch && !Cancel.IsCancellationRequested);
    }
}
