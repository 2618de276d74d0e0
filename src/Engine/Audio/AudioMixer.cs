/*
 * Mixes the playing sources into blocks of samples for the host's sink. Start only queues a
 * source; Step, run in the presentation stage, advances the older sources, takes in the queued
 * ones, offers those to the voices and fills the sink. Without a sink the sources still advance
 * and end.
 */
namespace Scuffle.Engine;

/// <summary>Advances the sources and tops up the host's sink, once a frame on the main thread: it needs no locks.</summary>
internal sealed class AudioMixer
{
    private static readonly RunLocal<AudioMixer> current = new(() => new AudioMixer());

    private readonly List<AudioSource> playing = [];
    private readonly List<AudioSource> started = [];
    private readonly VoiceBank voices = new();
    private readonly Limiter limiter = new();
    private readonly float[] buffer = new float[1024];

    private AudioMixer() => FrameSystems.Add(FrameStage.Presentation, Step);

    public static AudioMixer Current => current.Value;

    public int Listeners { get; set; }

    public void Start(AudioSource source)
    {
        // A restarted source leaves the list, so the next Step neither advances its new play nor
        // lists it twice.
        playing.Remove(source);
        if (!started.Contains(source))
            started.Add(source);
    }

    private void Step()
    {
        foreach (var source in playing)
            source.Advance(Time.UnscaledDelta);
        playing.AddRange(started);
        playing.RemoveAll(static source => !source.IsPlaying);

        if (Runtime.Current.Host.Audio is { } sink)
        {
            AssignVoices();
            Fill(sink);
        }

        started.Clear();
    }

    private void AssignVoices()
    {
        voices.Follow();
        foreach (var source in started)
        {
            if (source.IsPlaying)
                voices.Offer(source);
        }
    }

    private void Fill(IAudioSink sink)
    {
        // With 2500 wanted, the blocks are 1024, 1024 and 452 samples.
        for (var wanted = sink.Wanted; wanted > 0; wanted -= buffer.Length)
        {
            var mix = buffer.AsSpan(0, Math.Min(wanted, buffer.Length));
            mix.Clear();
            voices.AddTo(mix);
            if (Listeners == 0)
                mix.Clear();
            // Silence passes through too, as the limiter still holds delayed samples.
            limiter.Process(mix);
            sink.Write(mix);
        }
    }
}
