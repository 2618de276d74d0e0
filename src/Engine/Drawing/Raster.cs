using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>A picture turned into pixels at one density.</summary>
/// <param name="Covers">The part of the picture that the pixels cover, in fractions from its top left corner.</param>
internal sealed record Raster(SKImage Image, Rect Covers)
{
    private const int LongestSide = 2048;

    private static readonly Rect whole = new(0, 0, 1, 1);

    /// <param name="trim">Drops the empty margins: blending nothing still costs a software renderer every pixel.</param>
    public static Raster Paint(Vector2 size, float density, bool trim, Action<SKCanvas> draw)
    {
        var pixels = size * Math.Min(density, LongestSide / Math.Max(size.X, size.Y));
        var (width, height) = (Math.Max((int)MathF.Round(pixels.X), 1), Math.Max((int)MathF.Round(pixels.Y), 1));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / size.X, height / size.Y);
            draw(canvas);
        }

        var used = trim ? UsedPart(bitmap) : bitmap.Info.Rect;
        using var all = bitmap.PeekPixels();
        using var kept = all.ExtractSubset(used);
        var (corner, extent) = (new Vector2(used.Left, used.Top), new Vector2(used.Width, used.Height));
        var full = new Vector2(width, height);
        return new Raster(SKImage.FromPixelCopy(kept), trim ? new Rect(corner / full, extent / full) : whole);
    }

    /// <summary>
    /// The same raster as a texture, without the copy in main memory: drawing it on the GPU would keep both.
    /// </summary>
    public Raster Uploaded(GRContext gpu)
    {
        if (Image.IsTextureBacked || Image.ToTextureImage(gpu) is not { } texture)
            return this;

        Image.Dispose();
        return this with { Image = texture };
    }

    // One empty pixel stays all round, for the filter to fade the edge into.
    private static SKRectI UsedPart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }
}
