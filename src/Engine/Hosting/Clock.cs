/*
 * Keeps the scaled, unscaled and fixed-step time of a run. Runtime.Step calls Advance once a
 * frame, then TakeFixedStep until it returns false; time short of a whole step stays owed to later
 * frames.
 */
namespace Scuffle.Engine;

internal sealed class Clock
{
    private const int MostFixedStepsOwed = 8;

    private float fixedTimeOwed;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    public bool IsSuspended { get; set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = IsSuspended ? 0 : seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        // The cap drops time beyond eight steps: at 0.02, no more than 0.16 seconds are owed.
        fixedTimeOwed = Math.Min(fixedTimeOwed + Delta, FixedDelta * MostFixedStepsOwed);
    }

    public bool TakeFixedStep()
    {
        // Without the first test, a FixedDelta of 0 would never use up the debt and the caller's
        // loop would not end.
        if (FixedDelta <= 0 || fixedTimeOwed < FixedDelta)
            return false;

        fixedTimeOwed -= FixedDelta;
        return true;
    }
}
