using System.Collections;

namespace Scuffle.Engine;

/// <summary>Rendered sound kept as 16-bit samples: half the memory of floats, and as fine as a sound card plays.</summary>
public sealed class Pcm : IReadOnlyList<float>
{
    private const float Full = short.MaxValue;

    private readonly short[] samples;

    /// <param name="rendered">Samples from -1 to 1; any beyond are held at the edge.</param>
    public Pcm(ReadOnlySpan<float> rendered)
    {
        samples = new short[rendered.Length];
        for (var i = 0; i < rendered.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(rendered[i], -1, 1) * Full);
    }

    public int Count => samples.Length;

    public float this[int index] => samples[index] / Full;

    public IEnumerator<float> GetEnumerator()
    {
        foreach (var sample in samples)
            yield return sample / Full;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
