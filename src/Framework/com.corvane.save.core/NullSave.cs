/*
 * Stores nothing: a load gives an empty text and no key exists. SaveService uses it when built
 * without a saver.
 */
namespace com.corvane.save.core;

public sealed class NullSave(string path = "") : ISave
{
    public string Path { get; set; } = path;

    public bool IsSupport() => true;

    public void Save(string key, string data) { }

    public string Load(string key) => "";

    public void Delete(string key) { }

    public void DeleteAll() { }

    public bool Exists(string key) => false;
}
