namespace Scuffle.Engine;

/// <summary>One play of a source as it is heard. It outlives the play by a short fade, because a cut would click.</summary>
internal sealed class Voice
{
    private const float FadeStep = 1 / (0.008f * IAudioSink.SampleRate);

    private AudioSource? source;
    private int take;
    private double position;
    private float gain, targetGain, pitch;
    private bool loops;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Neither free nor fading out.</summary>
    public bool IsHeld => source is not null;

    public float SecondsPlayed => (float)(position / IAudioSink.SampleRate);

    public float Importance => source is null ? 0 : ImportanceOf(source);

    /// <summary>What is meant to be louder matters more, and music most of all.</summary>
    public static float ImportanceOf(AudioSource source) =>
        source.Loop ? float.MaxValue : LoudnessOf(source) * (source.Clip?.Level ?? 0);

    public void Start(AudioSource played)
    {
        (source, take, Clip, position) = (played, played.Take, played.Clip, 0);
        Follow();
        gain = targetGain;
    }

    public void Release() => (source, targetGain) = (null, 0);

    /// <summary>Takes over the settings of the source, or lets go of it when its play is over.</summary>
    public void Follow()
    {
        if (source is { IsPlaying: true } && source.Take == take)
            (targetGain, pitch, loops) = (LoudnessOf(source), source.Pitch, source.Loop);
        else
            Release();
    }

    public void AddTo(Span<float> mix)
    {
        var goesOn = Clip?.Samples is { } samples ? Play(samples, mix) && (IsHeld || gain > 0) : IsHeld;
        if (!goesOn)
            (source, Clip) = (null, null);
    }

    private static float LoudnessOf(AudioSource source) => source.Mute ? 0 : source.Volume;

    private bool Play(Pcm samples, Span<float> mix)
    {
        foreach (ref var output in mix)
        {
            if (position >= samples.Count)
            {
                if (!loops)
                    return false;
                position %= samples.Count;
            }

            var index = (int)position;
            var next = index + 1 < samples.Count ? index + 1 : 0;
            gain += Math.Clamp(targetGain - gain, -FadeStep, FadeStep);
            output += gain * float.Lerp(samples[index], samples[next], (float)(position - index));
            position += pitch;
        }

        return true;
    }
}
