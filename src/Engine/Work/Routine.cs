/*
 * Steps an iterator for the scheduler until it finishes, throws or is stopped, or until its owner
 * is gone or has moved on from the RoutineEpoch noted at the start.
 */
namespace Scuffle.Engine;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool hasEnded;

    internal Routine(Element owner, IEnumerator<Wait> steps, Segment segment)
    {
        Owner = owner;
        Segment = segment;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !hasEnded && Owner.IsAlive && Owner.RoutineEpoch == epoch;

    internal Element Owner { get; }

    internal Segment Segment { get; }

    public void Stop() => hasEnded = true;

    /// <summary>Runs to the next yield; false when there is none.</summary>
    internal bool TryStep(out Wait wait)
    {
        try
        {
            // Reads hasEnded again after MoveNext, because a step may stop its own routine and the
            // assignment would otherwise undo that.
            hasEnded = !IsRunning || !steps.MoveNext() || hasEnded;
        }
        catch (Exception failure)
        {
            hasEnded = true;
            Runtime.Report(failure);
        }

        wait = hasEnded ? default : steps.Current;
        return IsRunning;
    }
}
