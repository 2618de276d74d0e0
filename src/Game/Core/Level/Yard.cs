/// <summary>The fenced ground on which every battle is fought.</summary>
public static class Yard
{
    public static Rect Fenced => new(-11, -15, 22, 30);

    /// <summary>Where a unit's feet may be, whether it walks, is shoved or flies.</summary>
    public static Rect Area
    {
        get => Crowd.Bounds ?? Fenced;
        set => Crowd.Bounds = value;
    }

    public static Vector2 Clamp(Vector2 position) => Area.Clamp(position);
}
