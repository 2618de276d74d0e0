/*
 * Checks a recipe when constructed and mixes it into one levelled clip on demand. The constructor
 * turns each layer into a part with its notes read, so a fault in a layer surfaces there and not
 * in Render. Render adds the parts into one buffer, then applies reverb, filters and either the
 * loop fold or the end fade. Scaling comes last, because those steps change the level and peak
 * that it measures. Render writes only to its own buffers, so it can be repeated.
 */
namespace Scuffle.Engine.Synthesis;

/// <summary>Turns a recipe into samples. Rendering touches nothing of a run, so any thread may do it.</summary>
internal sealed class Synthesiser
{
    private const float Ceiling = 0.89f;

    private readonly Recipe recipe;
    private readonly Part[] parts;
    private readonly float ringsUntil;

    /// <exception cref="FormatException">The recipe cannot be played; the message names the layer.</exception>
    public Synthesiser(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        this.recipe = recipe;
        parts = recipe.Layers is []
            ? throw new FormatException("layers: there is none")
            : [.. recipe.Layers.Select((layer, index) => Arrange(layer, index, instruments))];
        ringsUntil = parts.Max(part => part.End) + (recipe.Room > 0 ? Reverb.Tail : 0);
    }

    public float Length => recipe.LoopLength ?? ringsUntil;

    /// <summary>The recipe's loudness as an RMS amplitude.</summary>
    public float Level => MathF.Pow(10, recipe.Loudness / 20);

    public Pcm Render()
    {
        // The longer of the two wins: a loop of 8 s that rings until 8.9 s needs the extra 0.9 s
        // for folding, and one that falls silent at 5 s still needs all 8 s.
        var samples = new float[Signal.SamplesIn(MathF.Max(ringsUntil, Length))];
        foreach (var part in parts)
            Play(part, samples);
        if (recipe.Room > 0)
            Reverb.Apply(samples, recipe.Room);
        Soften(samples);

        if (recipe.LoopLength is { } loop)
            samples = Fold(samples, Signal.SamplesIn(loop));
        else
            FadeOut(samples);

        // The smaller gain wins, so the wanted loudness gives way when peaks would pass the
        // ceiling: at level 0.16, a loudest level of 0.4 allows 0.4, but a peak of 4 allows only
        // 0.2225.
        Signal.Scale(samples, MathF.Min(Level / Signal.LoudestLevel(samples), Ceiling / Signal.Peak(samples)));
        return new Pcm(samples);
    }

    private static Part Arrange(Layer layer, int index, IReadOnlyDictionary<string, Instrument> instruments)
    {
        try
        {
            if (!instruments.TryGetValue(layer.Instrument, out var instrument))
                throw new FormatException($"there is no instrument '{layer.Instrument}'");
            // An empty pitch list yields 0 here and is refused like any other pitch that is not
            // above 0.
            if (layer.Length <= 0 || layer.At < 0 || layer.Pitch.DefaultIfEmpty().Min() <= 0)
                throw new FormatException("its length and pitches must be above 0, and its start not below");
            if (!layer.Vowels.All(Mouth.KnownVowels.Contains))
                throw new FormatException($"vowels must be among '{Mouth.KnownVowels}'");

            // Score.Read is lazy; spreading it here makes a bad note name throw inside the try,
            // where the layer's index is added.
            Note[] notes = [.. Score.Read(layer)];
            return notes is [] ? throw new FormatException("it plays no note") : new Part(layer, instrument, notes);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"layers[{index}]: {fault.Message}", fault);
        }
    }

    private static void Play(Part part, float[] samples)
    {
        // A tune repeats a few notes many times: each is rendered once.
        foreach (var alike in part.Notes.GroupBy(note => (note.Frequency, note.Length)))
        {
            var pitch = alike.Key.Frequency is { } frequency ? [frequency] : part.Layer.Pitch;
            var tone = Tone.Render(part.Instrument, pitch, part.Layer.Vowels, alike.Key.Length);
            foreach (var note in alike)
                Signal.Add(tone, samples.AsSpan(Signal.SamplesIn(note.Start)), part.Layer.Gain);
        }
    }

    // Takes off the rumble that wastes headroom and the fizz that tires the ear.
    private static void Soften(float[] samples)
    {
        Filter rumble = default, fizz = default;
        rumble.Tune(35);
        fizz.Tune(9000);
        foreach (ref var sample in samples.AsSpan())
            sample = fizz.LowPass(rumble.HighPass(sample));
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = samples[..length];
        // A tail longer than the loop wraps more than once: with a length of 100, samples 100 to
        // 199 and 200 to 249 both land from 0.
        for (var start = length; start < samples.Length; start += length)
            Signal.Add(samples.AsSpan(start), loop, 1);
        return loop;
    }

    private static void FadeOut(float[] samples)
    {
        // The factor reaches 0 on the very last sample; with a count of 4 the end is multiplied by
        // 0.75, 0.5, 0.25 and 0.
        var count = Math.Min(samples.Length, Signal.SamplesIn(0.005f));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= i / (float)count;
    }

    private sealed record Part(Layer Layer, Instrument Instrument, Note[] Notes)
    {
        public float End => Notes.Max(note => note.Start + note.Length) + Instrument.Release;
    }
}
