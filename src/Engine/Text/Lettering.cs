using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>The one typeface.</summary>
internal static class Lettering
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    public const float LineHeight = 1.22f;

    private static readonly SKTypeface typeface =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    // Unhinted, so that a text's width is in proportion to its size.
    public static SKFont Font(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
