namespace Scuffle.Engine;

/// <summary>The reusable state behind a <see cref="Tween"/>: one property on its way, or a sequence of other tracks.</summary>
internal sealed class Track
{
    // Frame times do not add up exactly; without this a tween would often end a frame late.
    private const float Slack = 1e-5f;

    private readonly List<(Track Track, float Start)> parts = [];
    private Element? owner;
    private int epoch;
    private Channel? channel;
    private object? target;
    private Vector4? from;
    private Vector4 to;
    private float duration;
    private float lastStart;

    /// <summary>Where the last seek left this, or below 0 before it has begun.</summary>
    private double position;

    public int Generation { get; private set; }

    public double Elapsed { get; set; }

    public bool IsNested { get; private set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public int Loops { get; set; }

    public bool IsYoyo { get; set; }

    public bool IsUnscaled { get; set; }

    public Wobble? Wobble { get; set; }

    public Action? Completed { get; set; }

    public bool IsWanted => owner is { IsAlive: true } && owner.TweenEpoch == epoch;

    private double Length => Loops == Tween.Forever ? double.PositiveInfinity : duration * Loops;

    public void Begin(Element owner, Channel? channel, object? target, Vector4? from, Vector4 to, float duration)
    {
        (this.owner, this.channel, this.target, this.from, this.to, this.duration) = (owner, channel, target, from, to, duration);
        (epoch, position, lastStart) = (owner.TweenEpoch, -1, 0);
        (Elapsed, IsNested, Ease, Delay, Loops, IsYoyo, IsUnscaled, Wobble) = (0, false, default, 0, 1, false, false, null);
    }

    public void Kill() => owner = null;

    public void Append(Track? part, float interval)
    {
        lastStart = duration;
        duration += interval;
        Join(part);
    }

    public void Join(Track? part)
    {
        if (part is null)
            return;

        part.IsNested = true;
        parts.Add((part, lastStart));
        duration = Math.Max(duration, lastStart + part.Delay + (float)part.Length);
    }

    /// <summary>Shows the state at a time since the start; true when that has just reached the end.</summary>
    public bool Seek(double time)
    {
        time -= Delay;
        if (!IsWanted)
            return false;

        if (time + Slack < 0)
        {
            Rewind();
            return false;
        }

        time = time + Slack >= Length ? Length : Math.Max(time, 0);
        if (time == position)
            return false;

        // A loop reaches its end and the next one leaves from its start, however far one frame jumps.
        if (position >= 0 && LoopAt(time) > LoopAt(position) && parts.Count > 0)
        {
            Show(LoopAt(position), duration, isRewind: false);
            if (!IsReturning(LoopAt(time)))
                RewindParts();
        }

        bool isRewind = time < position;
        position = time;
        Show(LoopAt(time), TimeInLoop(time), isRewind);
        return time == Length && IsWanted;
    }

    public void Recycle(Stack<Track> spare)
    {
        foreach (var (part, _) in parts)
            part.Recycle(spare);

        parts.Clear();
        (owner, target, Completed) = (null, null, null);
        Generation++;
        spare.Push(this);
    }

    private long LoopAt(double time) => time == Length || duration <= 0 ? Math.Max(Loops - 1, 0) : (long)(time / duration);

    // The first loop needs its own case: a sequence with an endless part is infinitely long, and zero times that is NaN.
    private double TimeInLoop(double time) =>
        time == Length ? duration : time < duration ? time : time - LoopAt(time) * duration;

    private bool IsReturning(long loop) => IsYoyo && loop % 2 == 1;

    // Back to before the start, not to the start: for a part that takes no time, that is already its end.
    private void Rewind()
    {
        if (position < 0)
            return;

        position = -1;
        if (channel is not null && target is not null)
            ShowValue(channel, target, 0);
        else
            RewindParts();
    }

    private void RewindParts() => ShowParts(double.NegativeInfinity, isBackwards: true);

    private void Show(long loop, double time, bool isRewind)
    {
        bool isReturning = IsReturning(loop);
        if (isReturning)
            time = duration - time;

        if (channel is not null && target is not null)
            ShowValue(channel, target, duration > 0 ? (float)(time / duration) : 1);
        else
            ShowParts(time, isRewind != isReturning);
    }

    private void ShowValue(Channel channel, object target, float t)
    {
        var start = from ??= channel.Read(target);
        channel.Write(target, Wobble is { } wobble ? start + to * wobble.At(Ease.At(t))
            : t >= 1 ? to
            : Vector4.Lerp(start, to, Ease.At(t)));
    }

    // Going backwards the later parts are undone first, so that the earliest one has the last word.
    private void ShowParts(double time, bool isBackwards)
    {
        for (int i = 0; i < parts.Count && IsWanted; i++)
        {
            var (part, start) = parts[isBackwards ? parts.Count - 1 - i : i];
            if (part.Seek(time - start))
                part.Completed?.Invoke();
        }
    }
}
