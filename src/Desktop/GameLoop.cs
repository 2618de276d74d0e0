/*
 * Runs the game from launch to quit. Run launches the game, then repeats RunFrame until SDL
 * reports a quit or a signal is raised, and tells the runtime to quit however the loop ends. Each
 * frame sleeps, drains SDL's events, fits the surface to the window, steps the game and draws.
 * Handle deals with quit, focus and minimising itself and leaves the other events to the input
 * translator.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Scuffle.Desktop;

internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, QuitSignals signals)
{
    public const string ShownMessage = "The window is showing its first frame.";

    private const int IconSize = 128;

    // A signal does not wake SDL, so a minimised game must look up now and then.
    private const int MinimisedNapMilliseconds = 100;

    private readonly InputEvents input = new(runtime.Input, window);
    private readonly FramePacer pacer = new();
    private bool isClosed;
    private bool isMinimised;

    public void Run(IGame game)
    {
        try
        {
            Launch(game);
            while (!isClosed && !signals.IsRaised)
                RunFrame();
        }
        finally
        {
            runtime.Quit();
        }
    }

    private void Launch(IGame game)
    {
        // The size comes first: it makes the canvas, without which Draw does nothing, and the
        // runtime knows its size before the game launches.
        window.FollowSize(runtime);
        runtime.Launch(game);
        using (var icon = Snapshot.Of(Assets.Load<Sprite>("Textures/Brand/icon"), IconSize))
            window.SetIcon(icon);

        // The first drawing is the slow one: done unseen, it spares the player an empty window.
        window.Draw(runtime);
        window.Show();
        window.Draw(runtime);
        runtime.Host.WriteLog(LogLevel.Info, ShownMessage);
    }

    private void RunFrame()
    {
        // Given null, SDL leaves the event that ends the nap in its queue, so the polling below
        // still handles it.
        if (isMinimised)
            SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);

        // Sleep first, so that the frame acts on the freshest input.
        float seconds = pacer.WaitForNextFrame(runtime.TargetFrameRate);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Checked after the events, since one of them may be the restore that clears it.
        if (isMinimised)
            return;

        window.FollowSize(runtime);
        runtime.Step(seconds);
        window.TakesText = runtime.WantsText;
        window.Draw(runtime);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type is SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(happened.Type is SDL_EVENT_WINDOW_MINIMIZED);
                break;
            default:
                input.Handle(happened);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Only a change reaches the runtime. Leaving the maximised state also raises a restore,
        // which passes false here and is dropped.
        if (minimised != isMinimised)
            runtime.SetPaused(isMinimised = minimised);
    }
}
