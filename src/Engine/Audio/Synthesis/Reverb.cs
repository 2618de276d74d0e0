namespace Scuffle.Engine.Synthesis;

/// <summary>A small, soft room: parallel damped echoes, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>The seconds after which the room has died away.</summary>
    public const float Tail = 0.6f;

    // Primes, so that the echoes never pile up on one another.
    private static readonly int[] EchoDelays = [1031, 1223, 1427, 1613];
    private static readonly int[] SmearDelays = [223, 521];

    public static void Apply(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, delay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay);
        Signal.Add(wet, samples, amount / 2);
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = MathF.Pow(0.003f, Signal.SecondsOf(delay) / Tail);
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            damped += 0.55f * (slot - damped);
            wet[i] += damped;
            slot = dry[i] + damped * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + 0.6f * slot;
            samples[i] = slot - 0.6f * fed;
            slot = fed;
        }
    }
}
