/*
 * Runs a save through serializer, encoder and saver, and a load through the same stages in
 * reverse. The encoder and serializer start as null stages and are read at each call, so a
 * replacement applies from the next call on.
 */
using com.corvane.encode.core;
using com.corvane.serialize.core;

namespace com.corvane.save.core;

public sealed class SaveService(ISave saver) : ISaveService
{
    public SaveService()
        : this(new NullSave()) { }

    public ISave Saver { get; set; } = saver;

    public IEncoder Encoder { get; set; } = new NullEncoder();

    public ISerializer Serializer { get; set; } = new NullSerializer();

    public int Priority => 0;

    public void Save<T>(string key, T obj)
    {
        // An empty text is a serializer's failure, and must not replace a good record.
        if (Accepts(key) && Serializer.Serialize(obj) is { Length: > 0 } text)
            Saver.Save(key, Encoder.Encode(text));
    }

    /// <summary>
    /// A missing record comes from the saver as an empty text, which still goes through the encoder
    /// and the serializer.
    /// </summary>
    public T? Load<T>(string key) => Accepts(key) ? Serializer.Deserialize<T>(Encoder.Decode(Saver.Load(key))) : default;

    public void Delete(string key)
    {
        if (Accepts(key))
            Saver.Delete(key);
    }

    public void DeleteAll() => Saver.DeleteAll();

    public bool Exists(string key) => Accepts(key) && Saver.Exists(key);

    public Task OnInitialize() => Task.CompletedTask;

    /// <summary>
    /// A null or empty key is logged rather than thrown, so Load then gives the default and Exists
    /// false.
    /// </summary>
    private static bool Accepts(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            return true;

        Log.Error("<color=red>Error:</color> The key can't be empty or null");
        return false;
    }
}
