namespace com.corvane.tick;

/// <summary>One registration of a repeating tick.</summary>
public sealed class TickData(Segment segment, float delay)
{
    public Segment Segment { get; } = segment;

    /// <summary>Seconds of game time; 0 is every frame.</summary>
    public float Delay { get; } = delay;

    public Action? Action { get; set; }

    public bool IsRunning { get; internal set; }
}
