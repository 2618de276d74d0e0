/*
 * Filters one sample per call, carrying two state values from each call to the next. Tune must
 * come first, since a zero scale lets nothing through the low and band outputs. As a mutable
 * struct, it loses its state if called on a copy.
 */
namespace Scuffle.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private float gain, damping, scale;
    private float bandState, lowState;

    public void Tune(float frequency, float resonance = 0.707f)
    {
        // The cap, 19845 Hz at 44100, keeps the tangent clear of its pole at half the sample rate.
        gain = MathF.Tan(MathF.PI * MathF.Min(frequency / IAudioSink.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - band * damping - low;
    }

    private (float Low, float Band) Step(float input)
    {
        var band = scale * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
