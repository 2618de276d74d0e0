namespace Scuffle.Engine;

/// <summary>One playing or queued use of a clip.</summary>
public sealed class ClipEntry
{
    internal ClipEntry(Clip clip, bool loops) => (Clip, Loops) = (clip, loops);

    /// <summary>Its first frame is being played; never within the call that queued it.</summary>
    public event Action<ClipEntry>? Started;

    public event Action<ClipEntry, string>? Event;

    public Clip Clip { get; }

    public bool Loops { get; }

    internal float Time { get; private set; }

    internal bool IsOver => !Loops && Time >= Clip.Length;

    private bool HasStarted { get; set; }

    internal void Advance(float seconds)
    {
        if (!HasStarted)
        {
            HasStarted = true;
            Started?.Invoke(this);
        }

        float from = Time;
        Time += seconds;
        Clip.RaiseEvents(this, from, IsOver ? float.MaxValue : Time);
        if (Loops && Time >= Clip.Length)
        {
            Time %= Clip.Length;
            Clip.RaiseEvents(this, 0, Time);
        }
    }

    internal void Raise(string eventName) => Event?.Invoke(this, eventName);
}
