namespace Scuffle.Engine;

/// <summary>A sprite repeated over a rectangle at its native size, from the top left corner.</summary>
public class TiledImage(Sprite sprite) : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the pattern has moved to the left and down, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (rect, tile) = (Rect, sprite.Size);
        var shift = (Scroll - Vector2.Round(Scroll, MidpointRounding.ToNegativeInfinity)) * tile;
        using var _ = painter.Clip(rect);
        for (float y = rect.Max.Y - shift.Y; y + tile.Y > rect.Min.Y; y -= tile.Y)
        {
            for (float x = rect.Min.X - shift.X; x < rect.Max.X; x += tile.X)
                painter.DrawSprite(sprite, new Rect(new Vector2(x, y), tile), Color);
        }
    }
}
