namespace Scuffle.Engine;

/// <summary>
/// What a <see cref="SceneObject"/> and a <see cref="Behaviour"/> share: the lifecycle and the work they own.
/// A tree is built and wired apart from any scene and hears nothing until it is in one and active. Then
/// <see cref="OnCreate"/> and <see cref="OnEnable"/> run at once, children before their parent, so that a parent finds
/// its parts ready; <see cref="OnFirstFrame"/> follows at the start of the next frame.
/// </summary>
public abstract partial class Element
{
    private bool isCreated;
    private bool hasStarted;

    /// <summary>The object itself, or the one that a behaviour sits on.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>Switched on, with every ancestor, in a loaded scene.</summary>
    public abstract bool IsActive { get; }

    /// <summary>False once destroyed. A destroyed element is not null: test <c>is { IsAlive: true }</c>.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsLive { get; private set; }

    internal bool IsStepped => IsLive && hasStarted;

    internal FrameCallbacks ListedFor { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    public abstract void DestroyNow();

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool focus) { }

    protected virtual void OnApplicationPause(bool pause) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Runs the callbacks that a change of <see cref="IsActive"/> calls for. Any of them may change it again.</summary>
    internal void SyncLifecycle()
    {
        if (IsActive && !isCreated)
        {
            isCreated = true;
            Guard.Call(this, static element => element.OnCreate());
        }

        if (IsActive == IsLive)
            return;

        IsLive = IsActive;
        if (IsLive)
        {
            Runtime.Current.Lifecycle.Enlist(this, FrameCallbacksOfType, needsFirstFrame: !hasStarted);
            Guard.Call(this, static element => element.OnEnable());
        }
        else
        {
            StopRoutines();
            Guard.Call(this, static element => element.OnDisable());
        }
    }

    internal void RunFirstFrame()
    {
        if (!IsLive || hasStarted)
            return;

        hasStarted = true;
        OnFirstFrame();
    }

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void Notify(AppNotice notice)
    {
        if (!isCreated || !IsAlive)
            return;

        if (notice is AppNotice.Quit)
            OnApplicationQuit();
        else if (notice is AppNotice.Paused or AppNotice.Resumed)
            OnApplicationPause(notice is AppNotice.Paused);
        else
            OnApplicationFocus(notice is AppNotice.FocusGained);
    }

    internal void Die()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        if (this is SceneObject { Origin: var (pool, instance) })
            pool.Forget(instance);
        if (isCreated)
            Guard.Call(this, static element => element.OnDestroy());
    }

    private FrameCallbacks FrameCallbacksOfType =>
        Overrides.Of(GetType(), nameof(OnFirstFrame), nameof(OnFrame), nameof(OnLateFrame));
}
