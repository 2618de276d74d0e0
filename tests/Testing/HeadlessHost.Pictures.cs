using SkiaSharp;

namespace Scuffle.Testing;

public partial class HeadlessHost
{
    public Player Player => field ??= new Player(this);

    /// <summary>Resizes the window and lets the layouts follow.</summary>
    public void Resize(int width, int height)
    {
        Runtime.Resize(width, height);
        Step(2);
    }

    /// <summary>The present frame, as the window would show it.</summary>
    public SKBitmap Picture()
    {
        var picture = Snapshot.Of(Runtime);
        ThrowFailures();
        return picture;
    }

    public void SavePicture(string file)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }
}
