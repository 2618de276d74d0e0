/*
 * Feeds the game's mono float mix to SDL's default playback device. Open builds the stream and
 * sets it running, since SDL opens it paused. After that, Wanted tells the mixer how many samples
 * are missing from the working level, and Write appends them to SDL's queue.
 */
using SDL;
using static SDL.SDL3;

namespace Scuffle.Desktop;

internal sealed unsafe class AudioDevice : IAudioSink, IDisposable
{
    // The mix is made once a frame. This much rides out a slow frame, and a tap still sounds at once.
    private const int WorkingLevel = IAudioSink.SampleRate * 70 / 1000;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>
    /// SDL counts the queue in bytes, hence the division. With 50 ms queued this asks for 20 ms
    /// more; above the level it asks for 0.
    /// </summary>
    public int Wanted => Math.Max(0, WorkingLevel - SDL_GetAudioStreamQueued(stream) / sizeof(float));

    /// <summary>Null without a sound card.</summary>
    public static AudioDevice? Open()
    {
        NativeErrors.IgnoreAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = IAudioSink.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
