/*
 * Holds the modules for repeating and delayed calls and puts them on its own object. Clear empties
 * both, also at quit.
 */
using com.corvane.pattern.singleton;

namespace com.corvane.tick;

public sealed class TimerManager : LiveSingleton<TimerManager>
{
    public TickModule Tick { get; } = new();

    public InvokeModule Invoke { get; } = new();

    public void Clear()
    {
        Tick.Clear();
        Invoke.Clear();
    }

    /// <summary>
    /// The exception ends here, so a failing action does not break the routine or the registration
    /// that called it.
    /// </summary>
    internal static void CallLogged(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"[Timer]: {failure.Message}");
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        Object.With(Tick, Invoke);
    }

    protected override void OnApplicationQuit() => Clear();
}
