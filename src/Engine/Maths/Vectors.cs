namespace Scuffle.Engine;

/// <summary>Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Vectors
{
    private const float Tiny = 0.00001f;

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <summary>Shortened to <paramref name="length"/> if it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) => (to - from).Normalized();
}
