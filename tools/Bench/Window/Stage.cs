using System.Diagnostics;
using Scuffle.Desktop;
using SDL;

namespace Scuffle.Bench;

/// <summary>The program's window, sound and art round a scripted player. Frames follow each other without a pause.</summary>
internal sealed class Stage : IDisposable
{
    private readonly ArtPreloader art = new(ContentFolder.Shipped);

    public Stage(bool isSoftware)
    {
        Window = new GameWindow(new WindowSize(540, 960), isSoftware);

        // Waiting for the monitor would make every frame look alike.
        SDL3.SDL_GL_SetSwapInterval(0);
        Window.Show();
    }

    public GameWindow Window { get; }

    public BattleHost Host { get; } = new() { AlwaysLogs = false };

    /// <summary>The milliseconds that each frame took, from its input to its pixels.</summary>
    public List<double> Frames { get; } = new(capacity: 20_000);

    public void Launch() => Host.StartAtHome(() => (Host.Audio, Host.RunFrame) = (new MutedSpeaker(), RunFrame));

    public void Dispose()
    {
        Host.Dispose();
        Window.Dispose();
        art.Dispose();
    }

    private void RunFrame(Runtime runtime)
    {
        long start = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        Window.FollowSize(runtime);
        runtime.Step(HeadlessHost.FrameSeconds);
        Window.Draw(runtime);
        Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Has every sound rendered and mixed, with or without a sound card.</summary>
    private sealed class MutedSpeaker : IAudioSink
    {
        public int Wanted => IAudioSink.SampleRate / 60;

        public void Write(ReadOnlySpan<float> samples) { }
    }
}
