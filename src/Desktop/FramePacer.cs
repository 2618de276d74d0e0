using static SDL.SDL3;

namespace Scuffle.Desktop;

/// <summary>Sleeps to a steady beat.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong beat = SDL_GetTicksNS();

    /// <summary>Returns the seconds from beat to beat, so that oversleeping a little does not make motion uneven.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        ulong last = beat;
        beat = Math.Max(last + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        SDL_DelayNS(beat - now);
        return (beat - last) / (float)Second;
    }
}
