using System.Runtime.CompilerServices;

namespace Scuffle.Engine;

/// <summary>Walks the cells of a search row by row, passing over those whose circles are all out of reach.</summary>
internal ref struct CellsInReach
{
    private readonly Vector2 point;
    private readonly float reach;
    private readonly ReadOnlySpan<float> largestInCell;
    private readonly int left;
    private readonly int columns;
    private readonly int bottom;
    private readonly int rows;

    // A search that spans a whole lap meets each cell's circles in some other lap than the one it looks at.
    private readonly bool isWithinLap;

    private int row;
    private int column = -1;
    private float down;

    public CellsInReach(Vector2 point, float reach, float largestRadius, ReadOnlySpan<float> largestInCell)
    {
        (this.point, this.reach) = (point, reach);
        this.largestInCell = largestInCell;
        (left, columns) = GridCells.Lines(point.X, reach + largestRadius);
        (bottom, rows) = GridCells.Lines(point.Y, reach + largestRadius);
        isWithinLap = columns < GridCells.Side && rows < GridCells.Side;
        down = GridCells.Gap(point.Y, bottom);
    }

    public int Current { get; private set; }

    public readonly CellsInReach GetEnumerator() => this;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        while (true)
        {
            if (++column == columns)
            {
                column = 0;
                if (++row == rows)
                    return false;
                down = GridCells.Gap(point.Y, bottom + row);
            }

            Current = GridCells.At(left + column, bottom + row);
            if (!isWithinLap || IsInReach(Current))
                return true;
        }
    }

    private readonly bool IsInReach(int cell)
    {
        float across = GridCells.Gap(point.X, left + column);
        float within = reach + largestInCell[cell];
        return across * across + down * down <= within * within;
    }
}
