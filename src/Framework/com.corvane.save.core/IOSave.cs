using System.Text;

namespace com.corvane.save.core;

/// <summary>One file for each key, in the folder <see cref="Path"/>.</summary>
public sealed class IOSave(Encoding encoding, string path) : ISave
{
    public IOSave()
        : this(Runtime.Current.Host.DataFolder) { }

    public IOSave(string path)
        : this(Encoding.UTF8, path) { }

    public string Path { get; set; } = path;

    /// <summary>Empties a folder. What cannot be deleted is logged, and the rest still goes.</summary>
    public static void DeleteAll(string path)
    {
        foreach (string entry in Directory.GetFiles(path).Concat(Directory.GetDirectories(path)))
        {
            try
            {
                DeleteEntry(entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error(failure.Message);
            }
        }
    }

    public void Save(string key, string data)
    {
        string draft = key + ".tmp";
        new DataFiles(Path).Write(draft, [.. encoding.Preamble, .. encoding.GetBytes(data)]);
        File.Move(PathOf(draft), PathOf(key), overwrite: true);
    }

    public string Load(string key)
    {
        try
        {
            return File.ReadAllText(PathOf(key), encoding);
        }
        catch (Exception failure)
        {
            Log.Error($"<color=red>Error:</color> No exists file name: {key}.\nMessage: {failure.Message}");
            return "";
        }
    }

    public void Delete(string key) => DeleteEntry(PathOf(key));

    public void DeleteAll() => DeleteAll(Path);

    public bool Exists(string key) => System.IO.Path.Exists(PathOf(key));

    private static void DeleteEntry(string entry)
    {
        if (File.Exists(entry))
            DeleteUnlessHeld(entry);
        else if (Directory.Exists(entry))
            Directory.Delete(entry, recursive: true);
    }

    // Unix would delete a locked file and so void the lock, such as the one that keeps a second instance out.
    private static void DeleteUnlessHeld(string file)
    {
        File.OpenHandle(file, share: FileShare.None).Dispose();
        File.Delete(file);
    }

    private string PathOf(string key) => System.IO.Path.Combine(Path, key);
}
