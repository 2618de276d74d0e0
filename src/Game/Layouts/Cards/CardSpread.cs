/// <summary>Lays cards out in centred rows, as large as their number and its rectangle allow.</summary>
internal sealed class CardSpread(Vector2 cell, float largestScale) : LayoutGroup
{
    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Children)
            count += child.ActiveSelf ? 1 : 0;

        int columns = BestColumns(count);
        float scale = ScaleFor(count, columns);
        int index = 0;
        foreach (var card in Children)
        {
            if (!card.ActiveSelf)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            int inRow = Math.Min(columns, count - row * columns);
            var place = new Vector2(column - (inRow - 1) / 2f, (RowsFor(count, columns) - 1) / 2f - row);
            (card.LocalPosition, card.LocalScale) = (Rect.Center + place * cell * scale, new Vector2(scale));
        }
    }

    private static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    // From a square block outwards: fewer columns would make a tower of a small pack on a tall screen.
    private int BestColumns(int count)
    {
        int best = Math.Max((int)MathF.Round(MathF.Sqrt(count)), 1);
        for (int columns = best + 1; columns <= count; columns++)
        {
            if (ScaleFor(count, columns) > ScaleFor(count, best))
                best = columns;
        }

        return best;
    }

    private float ScaleFor(int count, int columns) =>
        Math.Min(largestScale, Math.Min(Size.X / (columns * cell.X), Size.Y / (RowsFor(count, columns) * cell.Y)));
}
