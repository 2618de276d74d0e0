namespace Scuffle.Engine;

/// <summary>The part of the frame in which a routine resumes.</summary>
public enum Segment
{
    Update,
    FixedUpdate,
    LateUpdate,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Frame times do not add up exactly: sixty sixtieths must still be a second.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly double seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        Seconds,
        UnscaledSeconds,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind is Kind.EndOfFrame;

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Frame, condition: condition);

    /// <summary>The same wait with its span turned into a deadline.</summary>
    internal Wait StartedAt(Clock clock) => new(kind, Read(clock) + seconds, condition);

    internal bool IsOver(Clock clock) => Read(clock) + Slack >= seconds && (condition is null || condition());

    private double Read(Clock clock) => kind is Kind.UnscaledSeconds ? clock.UnscaledNow : clock.Now;
}
