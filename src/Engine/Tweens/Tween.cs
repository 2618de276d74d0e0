namespace Scuffle.Engine;

/// <summary>
/// The handle of a tween or a sequence. It plays from the next tween step on, starting from the value it finds then.
/// A handle outlives its tween safely: once that has ended, and for <c>default</c>, every call does nothing.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly Track? track;
    private readonly int generation;

    internal Tween(Track track) => (this.track, generation) = (track, track.Generation);

    public bool IsActive => Live is not null;

    private Track? Live => track is { IsWanted: true } && track.Generation == generation ? track : null;

    /// <summary>The default is <see cref="Ease.OutQuad"/>. On a sequence it has no effect.</summary>
    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Plays that many times, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        Live?.Loops = times;
        return this;
    }

    /// <summary>Plays that many times, there and back in turn.</summary>
    public Tween Yoyo(int times = Forever)
    {
        Live?.IsYoyo = true;
        return Loop(times);
    }

    public Tween Unscaled()
    {
        Live?.IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        Live?.Completed = action;
        return this;
    }

    /// <summary>For a sequence: plays <paramref name="next"/> after all that it holds so far.</summary>
    public Tween Append(Tween next)
    {
        Live?.Append(next.Live, 0);
        return this;
    }

    public Tween AppendInterval(float seconds)
    {
        Live?.Append(null, seconds);
        return this;
    }

    /// <summary>For a sequence: plays <paramref name="other"/> from the start of what was appended last.</summary>
    public Tween Join(Tween other)
    {
        Live?.Join(other.Live);
        return this;
    }

    /// <summary>Ends it where it is, without completing it.</summary>
    public void Kill() => Live?.Kill();
}
