/*
 * Describes an upright rectangle by its lowest corner and its size, and derives the far corner,
 * the centre and the tests from those two. The tests expect a size that is not negative, which
 * Between ensures by sorting its corners.
 */
namespace Scuffle.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>(0, 0) is <see cref="Min"/> and (1, 1) is <see cref="Max"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(margin * 2));

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Strict where Contains is not: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far both transformed sides stretch along x and y: 4 by 2 turned by 90
        // degrees gives 2 by 4.
        var size = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
