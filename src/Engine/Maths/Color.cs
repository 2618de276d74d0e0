/*
 * Holds a colour as four float channels, with 1 as full strength, and converts it to and from
 * packed integers, hex text and Vector4. Hex text passes through the packed integer in both
 * directions, and that form carries no alpha.
 */
using System.Globalization;

namespace Scuffle.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromVector(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Reads "#rrggbb".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        int rgb = 0;
        bool isHex = text is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out rgb);
        // Text that fails to parse leaves rgb at 0, so the caller gets opaque black along with
        // false.
        color = FromRgb(rgb);
        return isHex;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public int ToRgb() => ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    public string ToHex() => $"#{ToRgb():x6}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: 0.5 becomes 128, not 127.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
