/*
 * Synthesises one note in short blocks, each computed in place in the output buffer. Render
 * creates a Tone for a single note and calls Fill from the first block to the last. Fill settles
 * the block's frequency, sums the partials, filters the sum and then applies the envelope. Blocks
 * must be filled in order, because oscillator phases, filters and the noise generator carry on
 * from the block before. Noise is seeded from the pitch, so equal arguments give equal samples.
 */
namespace Scuffle.Engine.Synthesis;

/// <summary>Renders one note of an instrument, with its peak at 1 so that the gains in a recipe mean what they say.</summary>
internal sealed class Tone
{
    // Glides, filters and envelopes move once a block: they cost far more than the oscillators do.
    private const int BlockSize = 32;
    /// <summary>
    /// Keeps the divisors in Envelope above 0; an attack of 0 would otherwise give 0 / 0 at the
    /// first sample.
    /// </summary>
    private const float ShortestEdge = 0.001f;

    private readonly Instrument instrument;
    private readonly float[] pitch;
    private readonly float length;
    private readonly Oscillator[] oscillators;
    private readonly Mouth? mouth;
    private Oscillator air;
    private Filter lowPass, bandPass;
    private float unsteadiness;

    private Tone(Instrument instrument, float[] pitch, string vowels, float length)
    {
        this.instrument = instrument;
        this.pitch = pitch;
        this.length = length;
        // Partials take consecutive seeds, such as 440 and 441, so that noise partials differ from
        // one another.
        var seed = (uint)pitch[0];
        oscillators = [.. instrument.Partials.Select((_, index) => new Oscillator(instrument.Wave, seed + (uint)index))];
        air = new Oscillator(Wave.Noise, ~seed);
        mouth = vowels is "" ? null : new Mouth(vowels, instrument.Throat);
    }

    public static float[] Render(Instrument instrument, float[] pitch, string vowels, float length)
    {
        var tone = new Tone(instrument, pitch, vowels, length);
        var samples = new float[Signal.SamplesIn(length + instrument.Release)];
        for (var start = 0; start < samples.Length; start += BlockSize)
            tone.Fill(samples.AsSpan(start, Math.Min(BlockSize, samples.Length - start)), Signal.SecondsOf(start));

        Signal.Scale(samples, 1 / Signal.Peak(samples));
        return samples;
    }

    private void Fill(Span<float> block, float time)
    {
        var progress = time / length;
        // Moves a quarter of the way to a new random value each block, so the pitch wanders
        // instead of jumping: from 0 towards 0.8 gives 0.2.
        unsteadiness += 0.25f * (air.NextNoise() - unsteadiness);
        var frequency = Glide.At(pitch, progress) * (1 + instrument.Vibrato.At(time) + instrument.Rasp * unsteadiness);

        Oscillate(block, frequency, time);
        Colour(block, frequency, progress);

        // The gain runs in a straight line to the value at which the next block begins, so no step
        // is heard between blocks.
        var from = Envelope(time);
        var slope = (Envelope(time + Signal.SecondsOf(block.Length)) - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] *= from + slope * i;
    }

    private void Oscillate(Span<float> block, float frequency, float time)
    {
        for (var index = 0; index < oscillators.Length; index++)
        {
            var partial = instrument.Partials[index];
            var step = frequency * partial.Ratio / IAudioSink.SampleRate;
            var gain = partial.Gain * Fall(time, partial.Decay);
            // Above 0.5 cycles a sample a partial would alias, so it is dropped a little earlier:
            // at a base step of 0.05, ratio 9 gives 0.45 and is skipped.
            if (step > 0.4f || gain < 1e-4f)
                continue;

            // Oscillator is a struct, so without the ref a copy would advance and the phase would
            // be lost.
            ref var oscillator = ref oscillators[index];
            foreach (ref var sample in block)
                sample += gain * oscillator.Next(step);
        }
    }

    private void Colour(Span<float> block, float frequency, float progress)
    {
        var dulled = instrument.Brightness.Length > 0;
        var banded = instrument.Resonance > 0;
        var breath = instrument.Breath;
        if (dulled)
            lowPass.Tune(frequency * Glide.At(instrument.Brightness, progress));
        if (banded)
            bandPass.Tune(frequency, instrument.Resonance);
        mouth?.Move(progress);

        // Breath goes in first, so the filters and the mouth shape it along with the tone.
        foreach (ref var sample in block)
        {
            if (breath > 0)
                sample += breath * air.NextNoise();
            if (dulled)
                sample = lowPass.LowPass(sample);
            if (banded)
                sample = bandPass.BandPass(sample);
            if (mouth is not null)
                sample = mouth.Shape(sample);
        }
    }

    private float Envelope(float time)
    {
        var rise = MathF.Min(1, time / MathF.Max(instrument.Attack, ShortestEdge));
        // Stays at 1 until the note's length, then falls over the release: length 0.5, release 0.2
        // and time 0.6 give 0.5, which squares to 0.25.
        var fade = Math.Clamp(1 - (time - length) / MathF.Max(instrument.Release, ShortestEdge), 0, 1);
        return rise * Fall(time, instrument.Decay) * fade * fade * (1 + instrument.Tremolo.At(time));
    }

    private static float Fall(float time, float decay) => decay > 0 ? MathF.Exp(-time / decay) : 1;
}
