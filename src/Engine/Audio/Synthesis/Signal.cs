namespace Scuffle.Engine.Synthesis;

/// <summary>Measures and arithmetic on runs of samples.</summary>
internal static class Signal
{
    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * IAudioSink.SampleRate);

    public static float SecondsOf(int samples) => samples / (float)IAudioSink.SampleRate;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = float.Epsilon;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The RMS level of the loudest tenth of a second, about the time over which the ear sums a sound.</summary>
    public static float LoudestLevel(ReadOnlySpan<float> samples)
    {
        var window = SamplesIn(0.1f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static void Add(ReadOnlySpan<float> samples, Span<float> target, float gain)
    {
        for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
            target[i] += samples[i] * gain;
    }
}
