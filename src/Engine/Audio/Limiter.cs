namespace Scuffle.Engine;

/// <summary>Turns the mix down just before a peak and lets it recover slowly, so that it never passes the ceiling.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    // The signal is held back by 1.5 ms: the gain can then slide down ahead of a peak instead of jumping, which would crackle.
    private const int LookAhead = 64;
    private const float Recovery = 1 / (0.15f * IAudioSink.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int cursor;
    private float gain = 1, target = 1, slope;
    private int hold;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            Foresee(MathF.Abs(sample));
            Follow();
            (sample, delayed[cursor]) = (delayed[cursor] * gain, sample);
            cursor = (cursor + 1) % LookAhead;
        }
    }

    private void Foresee(float level)
    {
        if (level <= Ceiling)
            return;

        var needed = Ceiling / level;
        hold = LookAhead + 1;
        target = MathF.Min(target, needed);
        slope = MathF.Max(slope, (gain - needed) / LookAhead);
    }

    private void Follow()
    {
        if (hold > 0)
        {
            hold--;
            gain = MathF.Max(target, gain - slope);
        }
        else
        {
            target = gain += (1 - gain) * Recovery;
        }

        if (gain <= target)
            slope = 0;
    }
}
