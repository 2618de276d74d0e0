namespace Scuffle.Engine;

/// <summary>Strings by key that outlast the run. A flush that is cut short leaves the file as it was.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string BackupName = FileName + ".bak";
    private const string DraftName = FileName + ".tmp";

    private readonly IDataFiles files;
    private readonly Action<string> warn;
    private readonly Dictionary<string, string> values;
    private bool hasChanges;

    /// <summary>Throws when a file is there but cannot be read: starting afresh would write over the player's progress.</summary>
    public PreferenceStore(IDataFiles files, Action<string> warn)
    {
        this.files = files;
        this.warn = warn;
        values = Load(FileName) ?? LoadBackup() ?? [];
    }

    /// <summary>Null is an absent key.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            hasChanges |= value != this[key];
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>False when the disk refused; the changes then wait for the next flush.</summary>
    public bool Flush()
    {
        if (!hasChanges)
            return true;

        try
        {
            Save();
            hasChanges = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"Could not save {FileName}: {failure.Message}");
        }

        return !hasChanges;
    }

    private void Save()
    {
        files.Write(DraftName, PreferenceFormat.Write(values));
        if (files.Exists(FileName))
            files.Replace(DraftName, FileName, BackupName);
        else
            files.Rename(DraftName, FileName);
    }

    private Dictionary<string, string>? Load(string name)
    {
        if (!files.Exists(name))
            return null;

        var loaded = PreferenceFormat.Read(files.Read(name));
        if (loaded is null)
            SetAside(name);
        return loaded;
    }

    private Dictionary<string, string>? LoadBackup()
    {
        var loaded = Load(BackupName);
        hasChanges = loaded is not null;
        if (hasChanges)
            warn($"Loaded the backup {BackupName} in place of {FileName}.");
        return loaded;
    }

    private void SetAside(string name)
    {
        string aside = name + ".damaged";
        for (int number = 2; files.Exists(aside); number++)
            aside = $"{name}.damaged{number}";

        files.Rename(name, aside);
        warn($"{name} is damaged and was set aside as {aside}.");
    }
}
