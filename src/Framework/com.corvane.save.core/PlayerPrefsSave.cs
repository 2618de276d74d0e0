/*
 * Keeps texts in the preferences under the key alone; Path plays no part.
 */
namespace com.corvane.save.core;

public sealed class PlayerPrefsSave(string path = "") : ISave
{
    public string Path { get; set; } = path;

    public void Save(string key, string data)
    {
        Preferences.SetString(key, data);
        // Flushed at each save, so that the text does not wait for a later flush.
        Preferences.Flush();
    }

    public string Load(string key) => Preferences.GetString(key);

    public void Delete(string key) => Preferences.DeleteKey(key);

    public void DeleteAll() => Preferences.DeleteAll();

    public bool Exists(string key) => Preferences.HasKey(key);
}
