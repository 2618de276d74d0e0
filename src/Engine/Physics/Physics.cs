using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>
/// Finds colliders where they are at this moment. Each query replaces the content of the caller's list, nearest to the
/// centre or origin first, and allocates nothing. Keep a list for each caller: acting on a hit may start another query.
/// </summary>
public static class Physics
{
    private static readonly RunLocal<List<float>> distances = new(() => new List<float>(256));

    public static bool AnyInCircle(Vector2 center, float radius, LayerMask layers)
    {
        foreach (var shape in ColliderIndex.Current.Near(center, radius))
        {
            if (layers.Contains(shape.Collider.Layer))
                return true;
        }

        return false;
    }

    public static void OverlapPoint(Vector2 point, LayerMask layers, List<CircleCollider> hits) =>
        OverlapCircle(point, 0, layers, hits);

    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<CircleCollider> hits) =>
        Find(new RoundedBox(center, Vector2.UnitX, Vector2.Zero, radius), center, layers, hits);

    /// <summary>The box is turned by <paramref name="degrees"/> about its centre.</summary>
    public static void OverlapBox(Vector2 center, Vector2 size, float degrees, LayerMask layers, List<CircleCollider> hits) =>
        Find(new RoundedBox(center, Vectors.FromAngle(degrees), size / 2, 0), center, layers, hits);

    /// <summary>Everything that the ray crosses or starts in.</summary>
    public static void CastRay(Vector2 origin, Vector2 direction, float length, LayerMask layers, List<CircleCollider> hits) =>
        CastCircle(origin, 0, direction, length, layers, hits);

    /// <summary>Everything that the circle touches on its way. Without a direction it stays at the origin.</summary>
    public static void CastCircle(
        Vector2 origin, float radius, Vector2 direction, float length, LayerMask layers, List<CircleCollider> hits)
    {
        var axis = direction.Normalized();
        if (axis == Vector2.Zero)
            OverlapCircle(origin, radius, layers, hits);
        else
            Find(new RoundedBox(origin + axis * length / 2, axis, new Vector2(length / 2, 0), radius), origin, layers, hits);
    }

    private static void Find(in RoundedBox area, Vector2 origin, LayerMask layers, List<CircleCollider> hits)
    {
        var order = distances.Value;
        order.Clear();
        hits.Clear();
        foreach (var shape in ColliderIndex.Current.Near(area.Center, area.Reach))
        {
            if (!layers.Contains(shape.Collider.Layer) || !area.Touches(shape.Center, shape.Radius))
                continue;

            hits.Add(shape.Collider);
            // To the rim, not the centre: a big body at arm's length is nearer than a small one a step away.
            order.Add(Vector2.Distance(origin, shape.Center) - shape.Radius);
        }

        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(hits));
    }
}
