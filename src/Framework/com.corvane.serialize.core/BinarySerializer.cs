using System.Runtime.Serialization;
using System.Xml;

namespace com.corvane.serialize.core;

/// <summary>Bound to the asked type, so that stored bytes cannot choose what is created. The text is Base64.</summary>
public sealed class BinarySerializer : StreamSerializer
{
    protected override void Write<T>(Stream stream, T obj)
    {
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream);
        new DataContractSerializer(typeof(T)).WriteObject(writer, obj);
    }

    protected override object? Read(Stream stream, Type type)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(stream, XmlDictionaryReaderQuotas.Max);
        return new DataContractSerializer(type).ReadObject(reader);
    }

    protected override string ToText(byte[] bytes) => Convert.ToBase64String(bytes);

    protected override byte[] ToBytes(string text) => Convert.FromBase64String(text);
}
