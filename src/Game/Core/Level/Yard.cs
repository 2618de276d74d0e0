/// <summary>The fenced ground on which every battle is fought.</summary>
public static class Yard
{
    /// <summary>Where a unit's feet may be.</summary>
    public static Rect Area => new(-11, -15, 22, 30);

    public static Vector2 Clamp(Vector2 position) => Area.Clamp(position);
}
