namespace Scuffle.Engine;

/// <summary>The cells that both grids file circles in. They repeat across the plane, so no grid has an edge to fall off.</summary>
internal static class GridCells
{
    public const int Side = 64;
    public const int Count = Side * Side;
    public const float Size = 2;

    public static int Of(Vector2 point) => At(Line(point.X), Line(point.Y));

    /// <summary>
    /// The cells that may hold a circle within reach of a point, given the largest radius filed and, for each cell,
    /// a bound on the radii in it.
    /// </summary>
    public static CellsInReach Around(Vector2 point, float reach, float largestRadius, ReadOnlySpan<float> largestInCell) =>
        new(point, reach, largestRadius, largestInCell);

    /// <summary>How far a coordinate lies outside a line of cells.</summary>
    public static float Gap(float coordinate, int line) =>
        Math.Max(Math.Max(line * Size - coordinate, coordinate - (line + 1) * Size), 0);

    // Never more than one lap, or a wide search would meet each circle twice.
    public static (int First, int Count) Lines(float middle, float margin) =>
        (Line(middle - margin), (int)Math.Min((long)Line(middle + margin) - Line(middle - margin) + 1, Side));

    public static int At(int column, int row) => (row & Side - 1) * Side + (column & Side - 1);

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / Size);
}
