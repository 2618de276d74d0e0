/*
 * Converts between the stored escapes and standard JSON. WriteQuoted produces a stored string, and
 * ToStandard rewrites a whole stored text so that a JSON parser accepts it.
 */
using System.Text;

namespace com.corvane.serialize.core;

/// <summary>Stored texts are not quite JSON: they have the escapes \a and \0, and hold other control characters bare.</summary>
internal static class JsonEscapes
{
    /// <summary>
    /// Pairs with Letters by index, so both must keep the same order and length: \a and 'a' are
    /// both at 2.
    /// </summary>
    private const string Escaped = "\"\\\a\b\f\n\r\t\0";
    private const string Letters = "\"\\abfnrt0";

    public static void WriteQuoted(TextWriter output, string text)
    {
        output.Write('"');
        foreach (char c in text)
        {
            if (Escaped.IndexOf(c) is >= 0 and var index)
                output.Write(['\\', Letters[index]]);
            else if (char.IsAscii(c))
                output.Write(c);
            else
                output.Write(Code(c));
        }

        output.Write('"');
    }

    public static string ToStandard(string stored)
    {
        var json = new StringBuilder(stored.Length);
        bool isQuoted = false;
        for (int i = 0; i < stored.Length; i++)
        {
            char c = stored[i];
            isQuoted ^= c == '"';
            // Stepping over the escaped letter keeps \" from ending the string, and the second
            // half of \\ from starting an escape.
            if (isQuoted && c == '\\' && ++i < stored.Length)
                json.Append(StandardEscape(stored[i]));
            else if (isQuoted && c < ' ')
                json.Append(Code(c));
            else
                json.Append(c);
        }

        return json.ToString();
    }

    private static string StandardEscape(char letter) => letter switch
    {
        'a' => Code('\a'),
        '0' => Code('\0'),
        _ => $"\\{letter}",
    };

    private static string Code(char c) => $"\\u{(int)c:x4}";
}
