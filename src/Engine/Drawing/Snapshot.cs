using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>Pictures drawn in memory, by the painter that draws the window.</summary>
public static class Snapshot
{
    public static SKBitmap Of(Runtime runtime) =>
        Paint((int)runtime.WindowSize.X, (int)runtime.WindowSize.Y, canvas => runtime.Draw(canvas, sharp: true));

    /// <summary>A square picture of a square sprite.</summary>
    public static SKBitmap Of(Sprite sprite, int size) => Paint(size, size, canvas =>
    {
        canvas.Scale(size / sprite.Artwork.ViewBox.Width, size / sprite.Artwork.ViewBox.Height);
        canvas.DrawPicture(sprite.Artwork.Picture);
    });

    private static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
