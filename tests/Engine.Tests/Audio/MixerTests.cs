/*
 * Plays synthesised sine clips through the mixer and measures the samples that reach a Recorder in
 * place of a sound device. The constructor must install the recorder and the instrument before a
 * clip is loaded, and puts a listener on the stage. Sine writes and loads a new recipe, Play
 * starts it on a source of its own, and stepping the host moves the sound on. The checks then look
 * at peaks, jumps between neighbouring samples, zero crossings or the strength of one frequency.
 */
namespace Scuffle.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Recorder recorder = new();
    private readonly SceneObject stage;
    private readonly AudioListener listener;
    /// <summary>
    /// Numbers the recipes, so that two calls to Sine give separate clips even at the same
    /// frequency.
    /// </summary>
    private int clips;

    public MixerTests()
    {
        host.Audio = recorder;
        host.Content["Audio/Instruments.json"] = """{ "sine": { "attack": 0.01 } }""";
        stage = Scenes.Add(new SceneObject());
        listener = stage.Add(new AudioListener());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_source_follows_unscaled_time_and_its_pitch_without_a_device()
    {
        host.Audio = null;
        Time.Scale = 0.1f;
        var once = Play(Sine(440));
        var loop = Play(Sine(440));
        (once.Pitch, loop.Loop) = (2, true);

        // One second of sound at pitch 2 lasts about 0.5 unscaled seconds; if it followed the time
        // scale of 0.1 it would take about 5.
        Assert.Equal(0.53, host.StepUntil(() => !once.IsPlaying), tolerance: 0.03);
        host.Advance(3);
        Assert.True(loop.IsPlaying);
        stage.DestroyNow();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Volume_and_pitch_set_after_the_start_hold_from_the_first_sample()
    {
        var source = Play(Sine(200));
        (source.Volume, source.Pitch) = (0.5f, 1.5f);
        host.Advance(0.5f);

        // Loudness -20 is an RMS level of 10^(-20/20) = 0.1, a sine's peak is √2 times its RMS,
        // and the volume halves that: about 0.071.
        Assert.Equal(0.5 * 0.1 * Math.Sqrt(2), recorder.PeakOfLast(0.5f), tolerance: 0.003);
        // Counts upward zero crossings, one per cycle: 200 Hz at pitch 1.5 is 300 Hz, so 150 in
        // half a second. A pitch applied late would give fewer.
        Assert.InRange(recorder.Samples.Zip(recorder.Samples.Skip(1)).Count(p => p is ( <= 0, > 0)), 148, 152);
    }

    [Fact]
    public void Muting_and_stopping_fall_silent_without_a_click()
    {
        var source = Play(Sine(97));
        foreach (var change in (Action[])[() => source.Mute = true, () => source.Mute = false, source.Stop])
        {
            host.Step(7);
            change();
            // Three steps leave time for a short fade, and the peak is then taken over the last
            // 0.02 seconds only.
            host.Step(3);
            Assert.Equal(source is { IsPlaying: true, Mute: false }, recorder.PeakOfLast(0.02f) > 0);
        }

        // A hard cut could jump by as much as the peak of about 0.14; this limit leaves room for
        // little more than the slope of the wave.
        Assert.InRange(LargestStep(), 0, 0.003);
    }

    [Fact]
    public void Nothing_is_heard_without_a_listener()
    {
        listener.Enabled = false;
        Play(Sine(440));
        host.Advance(0.2f);
        Assert.Equal(0, recorder.PeakOfLast(0.2f));
    }

    [Fact]
    public void Fifty_loud_sounds_at_once_neither_clip_nor_crackle()
    {
        // Every frequency differs, so these do not count as copies of one clip. Each peaks at
        // about 0.71, so their plain sum would go far beyond full scale.
        for (var i = 0; i < 50; i++)
            Play(Sine(100 + i, loudness: -6));
        host.Advance(1.2f);

        // The lower bound matters too: a limiter that turned the mix down too far would also avoid
        // clipping.
        Assert.InRange(recorder.PeakOfLast(1.2f), 0.8, Limiter.Ceiling + 1e-4);
        Assert.InRange(LargestStep(), 0, 0.05);
    }

    [Fact]
    public void Copies_of_a_clip_that_start_together_are_heard_once()
    {
        var clip = Sine(440);
        for (var i = 0; i < 50; i++)
            Play(clip);
        host.Advance(0.5f);
        // The peak of a single sine at loudness -20, about 0.141, although fifty sources play the
        // clip.
        Assert.Equal(0.1 * Math.Sqrt(2), recorder.PeakOfLast(0.5f), tolerance: 0.005);
    }

    [Theory]
    [InlineData(-40, false)]
    [InlineData(-30, true)]
    public void In_a_full_mix_only_a_louder_sound_gets_a_voice_and_never_that_of_the_music(int loudness, bool isHeard)
    {
        // The loop plays the part of the music and is the quietest sound, so it would be the first
        // to lose its voice if loudness alone decided.
        Play(Sine(100, loudness: -50)).Loop = true;
        for (var i = 0; i < 30; i++)
            Play(Sine(200 + 20 * i, loudness: -40));
        host.Step(2);
        // At -40 the newcomer only equals the thirty sounds, which is not enough; at -30 it is
        // louder and takes a voice. 3000 Hz is well away from their 200 to 780 Hz.
        Play(Sine(3000, loudness));
        host.Advance(0.6f);

        // The threshold lies below the faintest sound that should be heard: loudness -50 peaks at
        // about 0.0045.
        Assert.Equal(isHeard, AmplitudeAt(3000) > 0.002);
        Assert.True(AmplitudeAt(100) > 0.002);
    }

    private AudioClip Sine(int frequency, int loudness = -20)
    {
        var path = $"Audio/Sound/sine{clips++}";
        host.Content[path + ".json"] =
            $$"""{ "loudness": {{loudness}}, "layers": [{ "instrument": "sine", "length": 1, "pitch": [{{frequency}}] }] }""";
        var clip = Assets.Load<AudioClip>(path);
        Recorder.WaitFor(clip);
        return clip;
    }

    private AudioSource Play(AudioClip clip)
    {
        var source = stage.Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    private float LargestStep() => recorder.Samples.Zip(recorder.Samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>
    /// Turns each sample by the phase of the wanted frequency and adds them up, a single term of a
    /// Fourier transform. A sine of amplitude A sums to A * Count / 2, hence the factor 2 / Count.
    /// Even frequencies fit whole cycles into the half second and so do not leak into each other.
    /// At least Count samples must have been recorded, or the result is too small.
    /// </summary>
    private double AmplitudeAt(int frequency)
    {
        const int Count = IAudioSink.SampleRate / 2;
        return 2 * recorder.Samples.TakeLast(Count)
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / IAudioSink.SampleRate))
            .Aggregate(Complex.Add).Magnitude / Count;
    }
}
