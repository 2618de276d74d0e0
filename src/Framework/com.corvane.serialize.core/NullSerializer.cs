/*
 * Writes an object's ToString, or "" for null, and reads back only defaults.
 */
using System.Text;

namespace com.corvane.serialize.core;

public sealed class NullSerializer : ISerializer
{
    public Encoding Encoding { get; set; } = Encoding.UTF8;

    public string Serialize<T>(T obj) => obj?.ToString() ?? "";

    public T? Deserialize<T>(string data) => default;
}
