/*
 * Stores objects as XML by their declared type, through the platform's serializer. Disposing the
 * writer flushes it before the base class takes the bytes.
 */
using System.Xml;

namespace com.corvane.serialize.core;

public sealed class XmlSerializer : StreamSerializer
{
    protected override void Write<T>(Stream stream, T obj)
    {
        using var writer = XmlWriter.Create(stream, new XmlWriterSettings { Encoding = Encoding });
        new System.Xml.Serialization.XmlSerializer(typeof(T)).Serialize(writer, obj);
    }

    protected override object? Read(Stream stream, Type type)
    {
        using var reader = XmlReader.Create(stream);
        return new System.Xml.Serialization.XmlSerializer(type).Deserialize(reader);
    }
}
