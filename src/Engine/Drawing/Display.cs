namespace Scuffle.Engine;

/// <summary>The game's part of the window. Screen positions are pixels from its bottom left corner, y up.</summary>
public static class Display
{
    public const float WidestAspect = 3 / 4f;

    private static readonly RunLocal<float> reservedBottom = new(() => 0);

    public static Vector2 Size => Runtime.Current.Viewport.Size;

    public static Rect Bounds => new(default, Size);

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>A strip, in reference units, that canvases keep clear of.</summary>
    public static float ReservedBottom
    {
        get => reservedBottom.Value;
        set => reservedBottom.Value = value;
    }

    internal static Color BarColor => Color.FromRgb(0x17101c);
}
