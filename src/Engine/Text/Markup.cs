/*
 * Splits marked-up text into plain text and one colour per character. Parse gives the characters
 * before a tag the colour then in force, and Strip removes the same matches, so text and colours
 * have equal length. Tags do not nest: a new one replaces the colour, and the earlier one is not
 * remembered.
 */
using System.Text.RegularExpressions;

namespace Scuffle.Engine;

/// <summary>Reads &lt;color=#rrggbb&gt; and &lt;color=name&gt; tags.</summary>
public static partial class Markup
{
    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>The text without its tags, and for each character its colour, or null for the label's own.</summary>
    internal static (string Text, Color?[] Colors) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, new Color?[text.Length]);

        List<Color?> colors = [];
        Color? color = null;
        int from = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            colors.AddRange(Enumerable.Repeat(color, tag.Index - from));
            (color, from) = (ColorNamed(tag.Groups[1].ValueSpan), tag.Index + tag.Length);
        }

        colors.AddRange(Enumerable.Repeat(color, text.Length - from));
        return (Strip(text), [.. colors]);
    }

    [GeneratedRegex("<color=([#a-zA-Z0-9]+)>|</color>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// A name that TryParse refuses too gives null, the label's own colour, yet its tag is still
    /// stripped.
    /// </summary>
    private static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "yellow" => Color.FromRgb(0xffd23f),
        "green" => Color.FromRgb(0x6fdc4b),
        "red" => Color.FromRgb(0xf0484e),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
