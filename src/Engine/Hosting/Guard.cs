namespace Scuffle.Engine;

/// <summary>Calls game code from the frame loop: one failing callback is reported and must not end the frame.</summary>
internal static class Guard
{
    public static void Call(Action action) => Call(action, static call => call());

    public static void Call<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Runtime.Report(failure);
        }
    }
}
