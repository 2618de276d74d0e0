namespace Scuffle.Engine;

/// <summary>A static whose value lives with the running engine, so that every launch starts afresh.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = RunLocalSlots.Take();

    public T Value
    {
        get => CurrentBox.Value;
        set => CurrentBox.Value = value;
    }

    private Box CurrentBox => Runtime.Current.Local(slot) as Box ?? CreateBox();

    private Box CreateBox()
    {
        // Create first: doing so may touch other slots and move the table.
        var box = new Box { Value = create() };
        Runtime.Current.Local(slot) = box;
        return box;
    }

    private sealed class Box
    {
        public required T Value;
    }
}

internal static class RunLocalSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken);
}
