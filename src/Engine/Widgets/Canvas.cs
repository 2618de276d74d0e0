namespace Scuffle.Engine;

/// <summary>The root of an interface: it fills the screen, and scales so that the reference size always fits.</summary>
public sealed class Canvas : Widget
{
    public Canvas(SortLayer layer, int order = 0) => Sorting = new Sorting(layer, order);

    public Canvas(Sorting sorting) => Sorting = sorting;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>0 scales by the width and 1 by the height. Null takes whichever makes the reference fit.</summary>
    public float? MatchHeight { get; set; }

    /// <summary>True to reach into <see cref="Display.ReservedBottom"/>.</summary>
    public bool IgnoresReserved { get; init; }

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var scales = Display.Size / (ReferenceSize + new Vector2(0, Display.ReservedBottom));
        float scale = MatchHeight is { } match ? float.Lerp(scales.X, scales.Y, match) : Math.Min(scales.X, scales.Y);
        var area = Rect.Between(new Vector2(0, IgnoresReserved ? 0 : Display.ReservedBottom * scale), Display.Size);
        (LocalScale, SizeDelta, Position) = (new Vector2(scale), area.Size / scale, area.Center);
    }
}
