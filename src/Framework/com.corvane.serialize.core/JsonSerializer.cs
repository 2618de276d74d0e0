using System.Text.Json;

namespace com.corvane.serialize.core;

/// <summary>The stored form of the save records: the encoding's byte-order mark, then compact JSON.</summary>
public sealed class JsonSerializer : StreamSerializer
{
    protected override void Write<T>(Stream stream, T obj)
    {
        using var text = new StreamWriter(stream, Encoding);
        new GraphWriter(text).Write(obj, typeof(T));
    }

    protected override object? Read(Stream stream, Type type)
    {
        using var text = new StreamReader(stream, Encoding);
        using var json = JsonDocument.Parse(JsonEscapes.ToStandard(text.ReadToEnd()));
        return GraphReader.Read(json.RootElement, type);
    }
}
