namespace Scuffle.Engine;

/// <summary>One run of a game, from launch to quit. The host drives it; everything else reaches it through statics.</summary>
public sealed partial class Runtime
{
    /// <summary>A stall (a dragged window, a suspended laptop) passes as one short frame.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Runtime? current;

    private object?[] locals = new object?[128];

    public Runtime(IHost host)
    {
        Host = host;
        Scheduler = new Scheduler(Clock);
        MakeCurrent();
    }

    public IHost Host { get; }

    public bool IsQuitting { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The application's version, as "1.0.0".</summary>
    public static string Version { get; } = $"{typeof(Runtime).Assembly.GetName().Version?.ToString(3)}";

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The waits, delayed calls and routines that have yet to resume.</summary>
    public int WaitCount => Scheduler.Count;

    public int TweenCount => Tweens.Count;

    internal bool IsCurrent => current == this;

    internal bool IsInFrame { get; private set; }

    internal Clock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; }

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Points the statics of this thread at this run.</summary>
    public void MakeCurrent() => current = this;

    public void Launch(IGame game)
    {
        using var _ = Enter();
        if (Host.Audio is not null)
            AudioClip.PrepareAll();
        game.Register(Assets.Catalogue);
        game.BeforeFirstScene();
        Scenes.LoadNow(game.FirstScene, SceneMode.Single);
        game.AfterFirstScene();
    }

    /// <summary>Advances one frame. This is the order that all game code can rely on.</summary>
    public void Step(float seconds)
    {
        using var _ = Enter();
        IsInFrame = true;
        Clock.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Scheduler.RunPosted();
        Scenes.ApplyRequests();
        Lifecycle.RunFirstFrames();
        Input.Deliver();
        while (Clock.TakeFixedStep())
            Scheduler.Run(Segment.FixedUpdate);
        Lifecycle.RunFrame();
        Scheduler.Run(Segment.Update);
        Tweens.Advance(Clock);
        FrameSystems.Run(FrameStage.Simulation);
        Lifecycle.RunLateFrame();
        Scheduler.Run(Segment.LateUpdate);
        Scheduler.Run(Segment.EndOfFrame);
        Lifecycle.DestroyDoomed();
        FrameSystems.Run(FrameStage.Presentation);
        IsInFrame = false;
        Preferences.FlushIfDue();
    }

    public void SetFocus(bool focus)
    {
        using var _ = Enter();

        // The release would go to another window.
        if (!focus)
            Input.CancelAll();
        Scenes.Notify(focus ? AppNotice.FocusGained : AppNotice.FocusLost);
    }

    public void SetPaused(bool paused)
    {
        using var _ = Enter();
        Scenes.Notify(paused ? AppNotice.Paused : AppNotice.Resumed);
    }

    /// <summary>Runs every quit callback, destroys every object and flushes the preferences.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        using var _ = Enter();
        IsQuitting = true;
        Scenes.Notify(AppNotice.Quit);
        Scenes.DestroyAll();
        painter?.Dispose();
        Host.Preferences.Flush();
    }

    /// <summary>Runs code as a frame would, so that the awaits it starts resume in the frame loop.</summary>
    public void Invoke(Action action)
    {
        using var _ = Enter();
        action();
    }

    public static void Report(Exception failure) => Current.Host.ReportFailure(failure);

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    private WorkContext.Scope Enter()
    {
        MakeCurrent();
        return Scenes.Persistent.Work.Enter();
    }
}
