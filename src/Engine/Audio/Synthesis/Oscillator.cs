namespace Scuffle.Engine.Synthesis;

internal struct Oscillator(Wave wave, uint seed)
{
    private float phase;
    private uint noise = seed * 2654435761u | 1;

    /// <param name="step">The frequency, in cycles a sample.</param>
    public float Next(float step)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            _ => NextNoise(),
        };
    }

    // A generator of our own, not the run's dice: a clip must come out the same every time, on any thread.
    public float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Wrap(float phase) => phase - (int)phase;

    // The jump is rounded over two samples; a bare ramp would alias into a metallic whine.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
