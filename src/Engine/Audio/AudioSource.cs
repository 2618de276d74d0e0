namespace Scuffle.Engine;

/// <summary>Plays one clip at a time. It runs on unscaled frame time, so it behaves the same with or without a device.</summary>
public sealed class AudioSource : Behaviour
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4;

    private float remaining;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Counts the calls of <see cref="Play"/>, so that a voice can tell its own play from a later one.</summary>
    internal int Take { get; private set; }

    /// <summary>Starts from the beginning. Settings changed later in the same frame hold from the first sample.</summary>
    public void Play()
    {
        if (Clip is null || !IsActive)
            return;

        remaining = Clip.Length;
        IsPlaying = true;
        Take++;
        AudioMixer.Current.Start(this);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (!Loop && (remaining -= seconds * Pitch) <= 0)
            Stop();
    }
}
