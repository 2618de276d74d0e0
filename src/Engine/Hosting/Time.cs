namespace Scuffle.Engine;

/// <summary>The clocks of the run, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static DateTime UtcNow => Runtime.Current.Host.UtcNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    /// <summary>Stops game time and leaves <see cref="Scale"/> alone, so that it cannot clash with a slow motion.</summary>
    public static bool IsSuspended
    {
        get => Clock.IsSuspended;
        set => Clock.IsSuspended = value;
    }

    private static Clock Clock => Runtime.Current.Clock;
}
