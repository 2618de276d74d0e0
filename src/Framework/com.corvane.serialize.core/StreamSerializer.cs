/*
 * Wraps the byte-level Write and Read of a subclass in text conversion and error handling. Both
 * directions must use the same Encoding.
 */
using System.Text;

namespace com.corvane.serialize.core;

/// <summary>A serializer that works on bytes. It never throws: a failure is logged and gives an empty text or nothing.</summary>
public abstract class StreamSerializer : ISerializer
{
    public Encoding Encoding { get; set; } = Encoding.UTF8;

    public string Serialize<T>(T obj)
    {
        try
        {
            using var stream = new MemoryStream();
            Write(stream, obj);
            // ToArray works even after a subclass's writer has closed the stream. A byte-order
            // mark stays in the text as a character.
            return ToText(stream.ToArray());
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return "";
        }
    }

    public T? Deserialize<T>(string data)
    {
        try
        {
            using var stream = new MemoryStream(ToBytes(data));
            // The cast is inside the try, so a result of the wrong type also ends as a logged
            // default.
            return (T?)Read(stream, typeof(T));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return default;
        }
    }

    protected abstract void Write<T>(Stream stream, T obj);

    protected abstract object? Read(Stream stream, Type type);

    protected virtual string ToText(byte[] bytes) => Encoding.GetString(bytes);

    protected virtual byte[] ToBytes(string text) => Encoding.GetBytes(text);
}
