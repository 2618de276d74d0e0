namespace com.corvane.modules.audio;

/// <summary>The handle of a playing clip. Once the clip has ended, its source may be playing another.</summary>
public sealed class AudioCase
{
    public readonly AudioSource source;
    public readonly AudioType type;

    public AudioCase(AudioClip? clip, AudioSource source, AudioType type)
    {
        this.source = source;
        this.type = type;
        source.Clip = clip;
    }

    public event Action? OnAudioEnded;

    internal bool IsWatched => OnAudioEnded is not null;

    public void Play() => source.Play();

    public void Stop() => source.Stop();

    public void Complete() => OnAudioEnded?.Invoke();
}
