using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>A raster's room on a page, and its own pixels until it has moved there.</summary>
internal sealed class AtlasSlot(AtlasPage page, SKRectI room, int gutter, SKImage pixels)
{
    public AtlasPage Page => page;

    /// <summary>The room with its gutter.</summary>
    public SKRectI Room => room;

    /// <summary>Where the pixels are on the page.</summary>
    public SKRect Source { get; } = SKRect.Create(room.Left + gutter, room.Top + gutter, pixels.Width, pixels.Height);

    public SKImage? Pixels { get; private set; } = pixels;

    public bool HasMoved => Pixels is null;

    /// <summary>Drops the slot's own pixels: they are on the page now, or no longer wanted.</summary>
    public void Moved()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
