using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>Finds circles by place. The cells repeat across the plane, so the grid has no edge to fall off.</summary>
internal sealed class SpatialGrid<T>
    where T : GridCircle<T>
{
    private const int Side = 64;
    private const float CellSize = 2;

    private readonly T?[] cells = new T?[Side * Side];
    private readonly List<T> found = new(256);
    private float largestRadius;
    private int count;

    /// <summary>Adds the circle, or files it anew after its centre or radius changed.</summary>
    public void Place(T circle)
    {
        int cell = CellAt(Line(circle.Center.X), Line(circle.Center.Y));
        if (cell != circle.Cell)
        {
            Remove(circle);
            (circle.Cell, circle.NextInCell) = (cell, cells[cell]);
            cells[cell] = circle;
            count++;
        }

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
        (circle.Cell, circle.NextInCell) = (GridCircle<T>.NoCell, null);
        if (--count == 0)
            largestRadius = 0;
    }

    /// <summary>The circles that come within reach of a point. The result is valid until the next search.</summary>
    public ReadOnlySpan<T> Near(Vector2 point, float reach)
    {
        found.Clear();
        float margin = reach + largestRadius;
        var (left, columns) = Lines(point.X, margin);
        var (bottom, rows) = Lines(point.Y, margin);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                Collect(cells[CellAt(left + column, bottom + row)], point, reach);
        }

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

    // Never more than one lap, or a wide search would meet each circle twice.
    private static (int First, int Count) Lines(float middle, float margin) =>
        (Line(middle - margin), (int)Math.Min((long)Line(middle + margin) - Line(middle - margin) + 1, Side));

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(int column, int row) => (row & Side - 1) * Side + (column & Side - 1);
}
