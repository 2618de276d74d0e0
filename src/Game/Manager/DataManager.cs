using com.corvane.save.core;

/// <summary>The way to the tuning, the config tables and the player's records. Start-up fills all three.</summary>
public sealed class DataManager : LiveSingleton<DataManager>
{
    private static readonly RunLocal<GameConfig?> config = new(() => null);
    private static readonly RunLocal<DatabaseManager?> tables = new(() => null);
    private static readonly RunLocal<DatasaveManager?> records = new(() => null);

    public static GameConfig Config => Loaded(config);

    public static DatabaseManager Base
    {
        get => Loaded(tables);
        internal set => tables.Value = value;
    }

    public static DatasaveManager Save
    {
        get => Loaded(records);
        internal set => records.Value = value;
    }

    /// <summary>Leaves the records in memory alone, so their next write stores them again.</summary>
    public static void ClearData()
    {
        IOSave.DeleteAll(Runtime.Current.Host.DataFolder);
        Preferences.DeleteAll();
        Log.Info("Clear Save Data");
    }

    public async Task Init()
    {
        await DatabaseManager.Instance.Init(Object);

        // Throws when it is missing: without it every repair would fail and reset the player's progress.
        config.Value = Assets.Load<GameConfig>("Config/GameConfig");
        DatasaveManager.Instance.Init(Object);
    }

    private static T Loaded<T>(RunLocal<T?> slot)
        where T : class =>
        slot.Value ?? throw new InvalidOperationException($"Start-up has not loaded the {typeof(T).Name} yet.");
}
