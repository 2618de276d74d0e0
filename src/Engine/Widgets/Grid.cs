namespace Scuffle.Engine;

/// <summary>Children in cells of one size, row by row, as many to a row as fit. The block is centred.</summary>
public sealed class Grid(float cellWidth, float cellHeight) : LayoutGroup
{
    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; init; }

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Children)
            count += child is Widget { ActiveSelf: true } ? 1 : 0;

        var step = new Vector2(cellWidth + Spacing, cellHeight + Spacing);
        int columns = Math.Max((int)((Size.X + Spacing + 0.5f) / step.X), 1);
        int rows = (count + columns - 1) / columns;
        if (FitsContent)
            SizeDelta = SizeDelta with { Y = rows * step.Y - Spacing + Padding * 2 };

        int index = 0;
        foreach (var child in Children)
        {
            if (child is not Widget { ActiveSelf: true } widget)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            int inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            PutCenter(widget, Rect.Center + new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * step);
        }
    }
}
