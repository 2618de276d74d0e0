namespace Scuffle.Engine;

/// <summary>A turned box grown by a radius. Points, circles, rays and swept circles are all special cases of it.</summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Rounding)
{
    public float Reach => HalfSize.Length() + Rounding;

    public bool Touches(Vector2 center, float radius)
    {
        var offset = center - Center;
        var local = new Vector2(Vector2.Dot(Axis, offset), Vector2.Cross(Axis, offset));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length() <= Rounding + radius;
    }
}
