namespace com.corvane.tick;

/// <summary>The way to the timers. Every call does nothing once the manager has gone at quit.</summary>
public static class TimerExtension
{
    private const float LongestDelay = 172800;
    private const float AtOnce = -1;

    public static void Register(this TickData data) => TimerManager.InstanceOrNone?.Tick.Register(data);

    public static void UnRegister(this TickData data)
    {
        TimerManager.Existing?.Tick.UnRegister(data);
        data.IsRunning = false;
    }

    public static bool IsValid(this TickData? data) => TimerManager.Existing?.Tick.IsValid(data) == true;

    /// <summary>Replaces the key's pending call, unless the delay is -1 (call now) or more than two days (ignored).</summary>
    public static void Register(this InvokeKey key, Action? action, float delay, Segment segment = Segment.Update)
    {
        if (delay > LongestDelay || TimerManager.InstanceOrNone is not { } timers)
            return;

        if (delay == AtOnce)
            action?.Invoke();
        else
            timers.Invoke.Register(key, action, delay, segment);
    }

    /// <summary>Replaces the key's pending call, unless the count is 0 (call now).</summary>
    public static void Register(this InvokeKey key, Action? action, int frame, Segment segment = Segment.Update)
    {
        if (TimerManager.InstanceOrNone is not { } timers)
            return;

        if (frame == 0)
            action?.Invoke();
        else
            timers.Invoke.Register(key, action, frame, segment);
    }

    public static void UnRegister(this InvokeKey? key)
    {
        if (key is { IsRunning: true })
            TimerManager.Existing?.Invoke.UnRegister(key);
    }
}
