/*
 * Loads each path in AudioClip.Paths, then measures the prepared samples for loudness, peak,
 * stated length and matching ends.
 */
namespace Scuffle.Game.Tests;

public sealed class ClipTests
{
    [Fact]
    public async Task Every_clip_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        Dictionary<string, AudioClip> clips;
        // The host is needed only while loading; the samples are prepared after it is disposed.
        using (HeadlessHost.Empty())
            clips = AudioClip.Paths.ToDictionary(path => path, Assets.Load<AudioClip>);

        Assert.True(clips["Audio/Music/bg_home"].Length >= 30);
        foreach (var (path, clip) in clips)
        {
            var samples = await clip.Prepare();
            // This is the root mean square, so one loud peak can't hide a quiet clip.
            Assert.True(Math.Sqrt(samples.Average(sample => sample * sample)) > 0.02, $"{path} is too quiet");
            Assert.True(samples.Max(MathF.Abs) < 0.9f, $"{path} clips");
            Assert.True(Math.Abs(clip.Length * IAudioSink.SampleRate - samples.Count) < 1, $"{path} is not as long as it says");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.01f, $"{path} clicks where its ends meet");
        }
    }
}
