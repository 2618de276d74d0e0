using System.Globalization;

namespace QuorinSDK;

internal static class TextExtensions
{
    /// <summary>The same digits and sign whatever the player's culture.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string? NullIfEmpty(this string? text) => string.IsNullOrEmpty(text) ? null : text;
}
