/*
 * Turns calls in an object's own units into canvas calls, using the matrix, alpha and grey set for
 * the node being drawn. A sprite is first checked against the viewport, then given its paint and
 * colour filter, fetched as pixels at a fitting density and drawn whole or as a nine-patch. Shapes
 * skip the rasters and go straight to the canvas. The two paints are shared, so every draw sets
 * its paint before it touches the canvas.
 */
using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>Draws everything, to whichever canvas the host brings. An object draws in its own coordinates, y up.</summary>
public sealed partial class Painter : IDisposable
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SpriteRasters rasters = new();
    private readonly ColorFilters filters = new();
    private SKColorFilter? filter;
    private SKCanvas? surface;

    /// <summary>From the coordinates of the object being drawn to window pixels.</summary>
    private Matrix3x2 toPixels;
    private Rect viewport;
    private float alpha;
    private bool isGrey;

    internal Painter() { }

    /// <summary>Pixels to one unit of the object being drawn.</summary>
    internal float Density => MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));

    internal int SpritesDrawn { get; private set; }

    private SKCanvas Surface => surface ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Fills the rectangle; a nine-slice sprite keeps its borders.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float flash = 0)
    {
        if (!IsSeen(rect, tint))
            return;

        SetImagePaint(tint, flash);
        if (sprite.IsSliced)
        {
            DrawSliced(sprite, rect);
            return;
        }

        // The geometric mean of both axes gives one density: 96 × 24 from a 48 × 48 region
        // stretches by 2 and 0.5, which comes to 1.
        var stretch = rect.Size / sprite.Region.Size;
        DrawPixels(rasters.Get(sprite, Density * MathF.Sqrt(stretch.X * stretch.Y)), rect);
    }

    /// <summary>Draws a sprite by its centre, with a placement of its own within the object.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        // Swapping the field makes the visibility check and the density follow the placement too;
        // the object's next draw needs the old matrix back.
        var outer = toPixels;
        toPixels = placement * outer;
        DrawSprite(sprite, Rect.Around(default, sprite.Size), tint);
        toPixels = outer;
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (!IsSeen(rect, color))
            return;

        SetShapePaint(color, strokeWidth: 0, isSmooth: cornerRadius > 0);
        Surface.DrawRoundRect(Flipped(rect), cornerRadius, cornerRadius, shapePaint);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        SetShapePaint(color, width, isSmooth: true);
        Surface.DrawLine(from.X, -from.Y, to.X, -to.Y, shapePaint);
    }

    /// <summary>Keeps drawing inside the rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect)
    {
        // The scope saves the canvas before the matrix changes, so disposing it brings back both
        // matrix and clip.
        var scope = new ClipScope(Surface);
        ApplyMatrix(toPixels);
        Surface.ClipRect(Flipped(rect));
        return scope;
    }

    public void Dispose()
    {
        rasters.Dispose();
        filters.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        ellipse.Dispose();
    }

    internal void DrawRaster(Raster raster, Rect rect)
    {
        if (!IsSeen(rect, Color.White))
            return;

        SetImagePaint(Color.White, 0);
        DrawPixels(PixelSource.Whole(raster), rect);
    }

    internal static SKColor ToSkia(Color color) => new((uint)(Color.ToByte(color.A) << 24 | color.ToRgb()));

    // The canvas is y down, as pictures are.
    private static SKRect Flipped(Rect rect) => SKRect.Create(rect.Min.X, -rect.Max.Y, rect.Width, rect.Height);

    /// <summary>
    /// The y column is negated because callers pass y negated, which keeps images upright: with M22
    /// = -3 and M32 = 600, a y of 2 is passed as -2 and lands on 594 either way.
    /// </summary>
    private void ApplyMatrix(in Matrix3x2 m) =>
        Surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    /// <summary>
    /// Density is 0 for an object scaled flat, and the rasters would take the logarithm of it.
    /// </summary>
    private bool IsSeen(Rect rect, Color color) =>
        color.A > 0 && rect is { Width: > 0, Height: > 0 } && Density > 0 && rect.Transformed(toPixels).Overlaps(viewport);

    private void DrawPixels(in PixelSource pixels, Rect rect)
    {
        // Covers counts from the top left: in a 10 × 10 rectangle at the origin, a part at (0.2,
        // 0.1) with sides of 0.5 is drawn at (2, -9), 5 × 5.
        var corner = new Vector2(rect.Min.X, -rect.Max.Y) + pixels.Covers.Min * rect.Size;
        var size = pixels.Covers.Size * rect.Size;
        ApplyMatrix(toPixels);
        var shown = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        Surface.DrawImage(pixels.Image, pixels.Source, shown, smooth, imagePaint);
    }

    private void DrawSliced(Sprite sprite, Rect rect)
    {
        // Where the borders do not fit they all shrink alike, so that round ends stay round.
        var slice = sprite.Artwork.Slice;
        // The 2 keeps room for a middle: borders of 10 and 10 in a width of 11 give 11 / 22 = 0.5.
        // Borders are never enlarged.
        float fit = Math.Min(1, Math.Min(rect.Width / (slice.X + slice.Z + 2), rect.Height / (slice.Y + slice.W + 2)));
        var image = rasters.Get(sprite, Density * fit).Image;
        // Measured from the image itself, because rasters come at fixed steps and need not have
        // the density asked for.
        var density = new Vector2(image.Width, image.Height) / sprite.Region.Size;
        var (left, top) = ((int)(slice.X * density.X), (int)(slice.Y * density.Y));
        var middle = new SKRectI(
            left,
            top,
            Math.Max(image.Width - (int)(slice.Z * density.X), left + 1),
            Math.Max(image.Height - (int)(slice.W * density.Y), top + 1));

        // The canvas draws the borders one pixel to one unit.
        var unit = new Vector2(fit) / density;
        // With a fit of 0.5 and 2 image pixels to a unit, one pixel spans 0.25 units, so a border
        // of 10 units, 20 pixels in the image, covers 5.
        ApplyMatrix(Matrix3x2.CreateScale(unit) * toPixels);
        var area = Flipped(new Rect(rect.Min / unit, rect.Size / unit));
        Surface.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, imagePaint);
    }

    /// <summary>
    /// The tint's colour goes into the filter and its alpha into the paint. Callers check
    /// visibility first, so what is out of view is not counted.
    /// </summary>
    private void SetImagePaint(Color tint, float flash)
    {
        SpritesDrawn++;
        imagePaint.Color = ToSkia(Color.White.WithAlpha(tint.A * alpha));
        var wanted = filters.Get(tint, flash, isGrey);
        if (wanted != filter)
            imagePaint.ColorFilter = filter = wanted;
    }

    private void SetShapePaint(Color color, float strokeWidth, bool isSmooth)
    {
        ApplyMatrix(toPixels);
        shapePaint.Color = ToSkia(color.WithAlpha(color.A * alpha));
        shapePaint.IsAntialias = isSmooth;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
    }

    /// <summary>
    /// Dispose scopes in reverse order, since each one undoes the canvas's latest save. A default
    /// scope has no canvas and does nothing.
    /// </summary>
    public readonly ref struct ClipScope
    {
        private readonly SKCanvas? canvas;

        internal ClipScope(SKCanvas canvas)
        {
            this.canvas = canvas;
            canvas.Save();
        }

        public void Dispose() => canvas?.Restore();
    }
}
