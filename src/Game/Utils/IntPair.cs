/// <summary>
/// Holds two integers as an immutable value, compared by content.
/// </summary>
public readonly record struct IntPair(int X, int Y);
