namespace com.corvane.tick;

/// <summary>The handle of one delayed call. Its owner keeps it and uses it again.</summary>
public sealed class InvokeKey
{
    internal const int Idle = -1;

    public int Key { get; internal set; } = Idle;

    public bool IsRunning => Key != Idle;
}
