using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>One GPU texture that holds many small rasters, so that drawing them one after another is one draw.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Transparent room round each raster, of which the first pixel repeats its edge.</summary>
    private const int Gutter = 2;

    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? image;

    private AtlasPage(SKSurface surface) => this.surface = surface;

    public ShelfPacker Packer { get; } = new(Side, Gutter);

    /// <summary>Taken at the first drawing after a change, and kept until the next.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public static AtlasPage? Open(GRRecordingContext gpu)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(gpu, true, info) is not { } surface)
            return null;

        surface.Canvas.Clear();
        return new AtlasPage(surface);
    }

    /// <summary>Clears the place and its gutter, which may hold what was there before, and draws the pixels there.</summary>
    public void Write(SKImage pixels, SKRectI place)
    {
        // Letting go of the snapshot first spares a copy of the whole page.
        image?.Dispose();
        image = null;

        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(place, Gutter, Gutter));
        canvas.Clear();
        canvas.Restore();
        var at = new SKPointI(place.Left, place.Top);
        canvas.DrawImage(pixels, at.X, at.Y, exact, copy);
        Extrude(canvas, pixels, at);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
        copy.Dispose();
    }

    // The edge pixels repeat once outside, so that filtering at the edge sees what it would see past a lone image.
    private void Extrude(SKCanvas canvas, SKImage pixels, SKPointI at)
    {
        var (w, h) = (pixels.Width, pixels.Height);
        var (x, y) = (at.X, at.Y);
        Stretch(canvas, pixels, SKRect.Create(0, 0, w, 1), SKRect.Create(x, y - 1, w, 1));
        Stretch(canvas, pixels, SKRect.Create(0, h - 1, w, 1), SKRect.Create(x, y + h, w, 1));
        Stretch(canvas, pixels, SKRect.Create(0, 0, 1, h), SKRect.Create(x - 1, y, 1, h));
        Stretch(canvas, pixels, SKRect.Create(w - 1, 0, 1, h), SKRect.Create(x + w, y, 1, h));
        Stretch(canvas, pixels, SKRect.Create(0, 0, 1, 1), SKRect.Create(x - 1, y - 1, 1, 1));
        Stretch(canvas, pixels, SKRect.Create(w - 1, 0, 1, 1), SKRect.Create(x + w, y - 1, 1, 1));
        Stretch(canvas, pixels, SKRect.Create(0, h - 1, 1, 1), SKRect.Create(x - 1, y + h, 1, 1));
        Stretch(canvas, pixels, SKRect.Create(w - 1, h - 1, 1, 1), SKRect.Create(x + w, y + h, 1, 1));
    }

    private void Stretch(SKCanvas canvas, SKImage pixels, SKRect from, SKRect to) =>
        canvas.DrawImage(pixels, from, to, exact, copy);
}
