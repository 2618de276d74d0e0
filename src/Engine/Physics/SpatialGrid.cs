using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>Finds circles by place, filed one by one as they move.</summary>
internal sealed class SpatialGrid<T>
    where T : GridCircle<T>
{
    private readonly T?[] cells = new T?[GridCells.Count];

    // Never lowered while a cell holds anything, so it may overstate; it only spares visits to cells out of reach.
    private readonly float[] largestInCell = new float[GridCells.Count];
    private readonly List<T> found = new(256);
    private float largestRadius;
    private int count;

    /// <summary>Adds the circle, or files it anew after its centre or radius changed.</summary>
    public void Place(T circle)
    {
        int cell = GridCells.Of(circle.Center);
        if (cell != circle.Cell)
        {
            Remove(circle);
            (circle.Cell, circle.NextInCell) = (cell, cells[cell]);
            cells[cell] = circle;
            count++;
        }

        largestInCell[cell] = Math.Max(largestInCell[cell], circle.Radius);
        largestRadius = Math.Max(largestRadius, circle.Radius);
    }

    public void Remove(T circle)
    {
        if (circle.Cell == GridCircle<T>.NoCell)
            return;

        ref var link = ref cells[circle.Cell];
        while (link is not null && link != circle)
            link = ref link.NextInCell;
        link = circle.NextInCell;
        if (cells[circle.Cell] is null)
            largestInCell[circle.Cell] = 0;
        (circle.Cell, circle.NextInCell) = (GridCircle<T>.NoCell, null);
        if (--count == 0)
            largestRadius = 0;
    }

    /// <summary>The circles that come within reach of a point. The result is valid until the next search.</summary>
    public ReadOnlySpan<T> Near(Vector2 point, float reach)
    {
        found.Clear();
        foreach (int cell in GridCells.Around(point, reach, largestRadius, largestInCell))
            Collect(cells[cell], point, reach);

        return CollectionsMarshal.AsSpan(found);
    }

    private void Collect(T? first, Vector2 point, float reach)
    {
        for (var circle = first; circle is not null; circle = circle.NextInCell)
        {
            float touching = reach + circle.Radius;
            if (Vector2.DistanceSquared(circle.Center, point) <= touching * touching)
                found.Add(circle);
        }
    }
}
