/*
 * Draws a dark, nearly opaque panel and holds the column, spaced by Gap, into which an area's
 * controls go.
 */
namespace Scuffle.Engine;

internal sealed class OverlayArea : Widget
{
    public const float Gap = 6;

    public OverlayArea() => this.Pivoted(Anchor.TopLeft).Solid().With(Content);

    public Column Content { get; } = new() { Align = 0, Spacing = Gap };

    protected internal override void Draw(Painter painter) => painter.FillRect(Rect, new Color(0.08f, 0.08f, 0.1f, 0.9f), 16);
}
