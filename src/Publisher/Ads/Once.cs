namespace QuorinSDK;

/// <summary>Lets only the first of several reports through, whichever threads they come from.</summary>
internal sealed class Once
{
    private bool isTaken;

    public bool TryTake() => !Interlocked.Exchange(ref isTaken, true);

    public void Run(Action? action)
    {
        if (TryTake())
            action?.Invoke();
    }
}
