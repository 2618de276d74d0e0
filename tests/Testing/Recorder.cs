namespace Scuffle.Testing;

/// <summary>A sound card that takes one frame of samples a frame and keeps them.</summary>
public sealed class Recorder : IAudioSink
{
    // Room for a minute, so that recording does not show up in a count of allocations.
    public List<float> Samples { get; } = new(60 * IAudioSink.SampleRate);

    public int Wanted => IAudioSink.SampleRate / 60;

    /// <summary>Blocks until the clips are rendered. An await would move the test to a thread on which no game runs.</summary>
    public static void WaitFor(params IEnumerable<AudioClip> clips) => Task.WaitAll(clips.Select(clip => clip.Prepare()));

    public void Write(ReadOnlySpan<float> samples) => Samples.AddRange(samples);

    public float PeakOfLast(float seconds) => Samples.TakeLast((int)(seconds * IAudioSink.SampleRate)).Max(MathF.Abs);
}
