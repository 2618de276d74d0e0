/*
 * Lets the stages be replaced while running. To be read back, a record needs an encoder and a
 * serializer that match those that wrote it.
 */
using com.corvane.core;
using com.corvane.encode.core;
using com.corvane.serialize.core;

namespace com.corvane.save.core;

/// <summary>Stores objects in three exchangeable stages: serializer, encoder, saver.</summary>
public interface ISaveService : IService
{
    ISave Saver { get; set; }

    IEncoder Encoder { get; set; }

    ISerializer Serializer { get; set; }

    void Save<T>(string key, T obj);

    T? Load<T>(string key);

    void Delete(string key);

    void DeleteAll();

    bool Exists(string key);
}
