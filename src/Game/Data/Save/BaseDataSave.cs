/// <summary>A versioned record. The names and the order of its public fields are the stored form: change neither.</summary>
public abstract class BaseDataSave : IDataSave, IDateTime
{
    public int saveVersion;

    // Not a plain property, which would be stored.
    private string key = "";

    public string Key
    {
        get => key;
        set => key = value;
    }

    public int SaveVersion
    {
        get => saveVersion;
        set => saveVersion = Math.Max(value, 0);
    }

    public virtual int CurrentVersion => 1;

    public virtual void Init() => saveVersion = CurrentVersion;

    public virtual void Fix() { }

    public virtual bool Migrate()
    {
        if (saveVersion > CurrentVersion)
            Log.Warning($"[Save] Data version {saveVersion} is newer than code version {CurrentVersion} for key {key}.");
        if (saveVersion >= CurrentVersion)
            return false;

        OnMigrate(saveVersion, CurrentVersion);
        saveVersion = CurrentVersion;
        return true;
    }

    // Declared as the base class, which is what puts "$type" in the text.
    public virtual void Save() => DataManager.Save.Save<BaseDataSave>(key, this);

    public virtual void Clear() => saveVersion = CurrentVersion;

    public virtual void NewDay() { }

    protected virtual void OnMigrate(int fromVersion, int toVersion) { }
}
