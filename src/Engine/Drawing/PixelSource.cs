using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>Where a raster's pixels are: an image of its own, or a part of an atlas page.</summary>
/// <param name="Covers">The part of the picture that the pixels cover, as in <see cref="Raster.Covers"/>.</param>
internal readonly record struct PixelSource(SKImage Image, SKRect Source, Rect Covers)
{
    public static PixelSource Whole(Raster raster) => new(raster.Image, raster.Image.Info.Rect, raster.Covers);
}
