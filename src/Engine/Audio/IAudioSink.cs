namespace Scuffle.Engine;

/// <summary>Where the mix goes: mono samples from -1 to 1.</summary>
public interface IAudioSink
{
    const int SampleRate = 44100;

    /// <summary>How many samples would fill the device's queue to its working level.</summary>
    int Wanted { get; }

    void Write(ReadOnlySpan<float> samples);
}
