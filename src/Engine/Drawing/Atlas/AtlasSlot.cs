using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>A raster's room on a page, and its own pixels until it has moved there.</summary>
internal sealed class AtlasSlot(AtlasPage page, SKRectI place, SKImage pixels)
{
    public AtlasPage Page => page;

    /// <summary>Where the pixels are on the page.</summary>
    public SKRectI Place => place;

    public SKRect Source { get; } = place;

    public SKImage? Pixels { get; private set; } = pixels;

    public bool HasMoved => Pixels is null;

    /// <summary>Drops the slot's own pixels: they are on the page now, or no longer wanted.</summary>
    public void DropPixels()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
