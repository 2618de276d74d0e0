/*
 * Appends analytics events to a file in the given folder, bounded by keeping one earlier file.
 * Write formats an event completely in memory, then Append moves a full file aside and adds the
 * line. File errors and values that JSON cannot hold end as a warning, so logging does not stop
 * the game.
 */
using System.Text.Json;

namespace QuorinSDK.Local;

/// <summary>Where the stand-ins' events go: a line of JSON each. A full file replaces the one before it.</summary>
public sealed class AnalyticsJournal(string folder, int mostBytes = 512 * 1024)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    private readonly string path = Path.Combine(folder, FileName);

    /// <param name="parameters">Texts and numbers.</param>
    public void Write(string service, string eventName, params IEnumerable<(string Name, object? Value)> parameters)
    {
        try
        {
            // Formatting comes first, so a parameter that fails leaves the file untouched. A float
            // that is not a number raises ArgumentException here, hence that type in the filter.
            Append(Format(service, eventName, parameters));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The event '{eventName}' was not written to {FileName}: {failure.Message}");
        }
    }

    internal static IEnumerable<(string, object?)> Entries<T>(IReadOnlyDictionary<string, T>? map) =>
        map?.Select(entry => (entry.Key, (object?)entry.Value)) ?? [];

    private static byte[] Format(string service, string eventName, IEnumerable<(string, object?)> parameters)
    {
        using var line = new MemoryStream();
        // The inner block disposes the writer, which flushes it; the newline must come after that.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WriteStartObject("params");
            foreach (var (name, value) in parameters)
                WriteParameter(json, name, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private static void WriteParameter(Utf8JsonWriter json, string name, object? value)
    {
        // Null matches no case, so the parameter is left out. Types other than these three numbers
        // become text: a long 5 is written as "5".
        switch (value)
        {
            case int number: json.WriteNumber(name, number); break;
            case float number: json.WriteNumber(name, number); break;
            case double number: json.WriteNumber(name, number); break;
            case not null: json.WriteString(name, value.ToString()); break;
        }
    }

    private void Append(byte[] line)
    {
        // With the default limit of 524288 bytes, a file of 524200 and a line of 100 make 524300,
        // so the file is moved first. A line longer than the limit is still written whole.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > mostBytes)
            file.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
