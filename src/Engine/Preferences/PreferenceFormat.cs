using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scuffle.Engine;

/// <summary>One JSON object of key to string.</summary>
internal static class PreferenceFormat
{
    // The default escapes are for JSON inside a web page; here they would turn every quote of a record into a number.
    private static readonly JsonWriterOptions readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlySpan<byte> Write(Dictionary<string, string> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteString(key, value);
        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan;
    }

    /// <summary>Null for anything else.</summary>
    public static Dictionary<string, string>? Read(ReadOnlyMemory<byte> bytes)
    {
        // Some editors put a byte order mark in front.
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
