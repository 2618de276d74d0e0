namespace Scuffle.Engine;

/// <summary>
/// A picture with a native size and a pivot. A view box that starts below zero puts the pivot at the file's origin;
/// any other puts it at the centre. <c>data-slice="left top right bottom"</c> on the root makes it nine-slice.
/// </summary>
public sealed class Sprite : Asset
{
    private Dictionary<(Color, Color), Sprite>? recolored;

    private Sprite(Artwork artwork, Rect region, float scale) => (Artwork, Region, Size) = (artwork, region, region.Size * scale);

    public Vector2 Size { get; }

    /// <summary>The picture round its pivot at its native size, y up.</summary>
    public Rect Bounds => Region.Min is { X: >= 0, Y: >= 0 }
        ? Rect.Around(default, Size)
        : new Rect(new Vector2(Region.Min.X, -Region.Max.Y) * (Size / Region.Size), Size);

    public bool IsSliced => Artwork.Slice != default;

    internal Artwork Artwork { get; }

    /// <summary>The part of the artwork that is shown, in the file's coordinates.</summary>
    internal Rect Region { get; }

    /// <summary>The same drawing with one colour of its source replaced.</summary>
    public Sprite Recolored(Color from, Color to)
    {
        recolored ??= [];
        return recolored.TryGetValue((from, to), out var sprite)
            ? sprite
            : recolored[(from, to)] = new Sprite(Artwork.Recolored(from, to), Region, Size.Y / Region.Height) { Name = Name };
    }

    /// <summary>Parses the picture now, on any thread, so that its first drawing does not have to.</summary>
    public void Prepare() => _ = Artwork.Picture;

    internal static Sprite? Read(string path)
    {
        var (file, part) = path.Split('#') is [var before, var after] ? (before, after) : (path, null);
        if (Artwork.Find(file + ".svg", part) is { } artwork)
            return new Sprite(artwork, artwork.ViewBox, 1);

        return part is null ? null : Assets.Find<SpriteAtlas>(file)?.GetSprite(part);
    }

    internal Sprite Cut(string name, Rect? crop, float? height)
    {
        var region = crop ?? Region;
        return new Sprite(Artwork, region, (height ?? region.Height) / region.Height) { Name = name };
    }
}
