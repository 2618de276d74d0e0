/*
 * Collects moved colliders in a stale list and copies their position and radius into the grid only
 * when Near is called, so many moves between two searches cost one filing. The returned span lasts
 * until the next search.
 */
namespace Scuffle.Engine;

/// <summary>The enabled colliders. Those that moved are filed anew just before a search, so a search is never behind.</summary>
internal sealed class ColliderIndex
{
    private static readonly RunLocal<ColliderIndex> current = new(() => new ColliderIndex());

    private readonly SpatialGrid<ColliderShape> grid = new();
    private readonly List<ColliderShape> stale = [];

    public static ColliderIndex Current => current.Value;

    public void MarkStale(ColliderShape shape)
    {
        // The flag mirrors membership of the list. Callers check it first, as a second call would
        // add the shape twice.
        shape.IsStale = true;
        stale.Add(shape);
    }

    public void Remove(ColliderShape shape)
    {
        if (shape.IsStale)
            stale.Remove(shape);
        shape.IsStale = false;
        grid.Remove(shape);
    }

    public ReadOnlySpan<ColliderShape> Near(Vector2 point, float reach)
    {
        foreach (var shape in stale)
        {
            shape.IsStale = false;
            shape.Center = shape.Collider.Object.Position;
            shape.Radius = shape.Collider.WorldRadius;
            grid.Place(shape);
        }

        stale.Clear();
        return grid.Near(point, reach);
    }
}
