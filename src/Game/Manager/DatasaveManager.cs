/*
 * Holds one record object per kind of player data, both in a typed field and in a dictionary by
 * key. Init sets up the save service, reads or creates each record, then migrates and repairs
 * them. Later events run over the same objects: a new day, leaving or returning to the game, and
 * quitting, which writes them out. Failures in loading, repairing and writing are caught record by
 * record, so one bad record doesn't stop the rest.
 */
using com.corvane.save.core;
using com.corvane.serialize.core;

/// <summary>Owns the player's records: loads and repairs them at start-up, and writes them all at quit.</summary>
public sealed class DatasaveManager : MonoSingleton<DatasaveManager>
{
    /// <summary>
    /// Refers to the same objects as the fields below. Its order is that of LoadAllData, and
    /// repairs, new days and writes follow it.
    /// </summary>
    private readonly OrderedDictionary<string, BaseDataSave> data = [];
    private ISaveService saveService = new SaveService();
    private UserSave user = new();
    private LevelSave level = new();
    private UnitSave unit = new();
    private SettingSave setting = new();
    private ResourceSave resource = new();
    private TutSave tut = new();
    private RelicSave relic = new();
    private ShopSave shop = new();
    private CoinAdsSave coinAds = new();

    public UserSave User => user;

    public LevelSave Level => level;

    public UnitSave Unit => unit;

    public SettingSave Setting => setting;

    public ResourceSave Resource => resource;

    public TutSave Tut => tut;

    public RelicSave Relic => relic;

    public ShopSave Shop => shop;

    public CoinAdsSave CoinAds => coinAds;

    /// <summary>
    /// False until the first Load; before that the fields hold blank records that have had neither
    /// Init nor a key.
    /// </summary>
    private bool IsLoaded => data.Count > 0;

    /// <summary>The tuning asset must be loaded first: defaults and repairs read it.</summary>
    public void Init(SceneObject? parent)
    {
        DataManager.Save = this;
        if (parent is not null)
            Object.SetParent(parent);

        saveService = GameService.Instance.GetService<ISaveService>() ?? throw new InvalidOperationException("No save service.");
        // The serializer and saver must be in place before LoadAllData makes its first read.
        saveService.Serializer = new JsonSerializer();
        saveService.Saver = new PlayerPrefsSave();
        LoadAllData();
        FixAllData();
    }

    public void LoadAllData()
    {
        Load(ref user, nameof(UserSave), new());
        Load(ref level, nameof(LevelSave), new());
        Load(ref unit, nameof(UnitSave), new());
        Load(ref setting, nameof(SettingSave), new());
        Load(ref resource, nameof(ResourceSave), new());
        Load(ref tut, nameof(TutSave), new());
        Load(ref relic, nameof(RelicSave), new());
        Load(ref shop, nameof(ShopSave), new());
        Load(ref coinAds, nameof(CoinAdsSave), new());
    }

    public void Load<T>(ref T referenceValue, string key, T defaultValue)
        where T : BaseDataSave
    {
        var stored = Read<T>(key);
        // Init gives a new record its starting values; a stored one must skip it, or the player's
        // progress would be overwritten.
        if (stored is null)
            defaultValue.Init();

        referenceValue = stored ?? defaultValue;
        referenceValue.Key = key;
        // Entering the record here is what includes it in FixAllData, SaveAll and NewDay. A second
        // load of the same key replaces the entry.
        data[key] = referenceValue;
    }

    public void FixAllData()
    {
        foreach (var record in data.Values)
        {
            try
            {
                Repair(record);
            }
            catch (Exception failure)
            {
                Log.Error($"[Save] Fix failed for key {record.Key}. Re-init block data. Error: {failure}");
                Reset(record);
            }
        }
    }

    public void Save<T>(string key, T data) => saveService.Save(key, data);

    public void SaveAll()
    {
        foreach (var record in data.Values)
        {
            try
            {
                record.Save();
            }
            catch (Exception failure)
            {
                Log.Error($"[Save] Write failed for key {record.Key}: {failure}");
            }
        }
    }

    public void NewDay()
    {
        foreach (var record in data.Values)
            record.NewDay();
    }

    public void OutGame()
    {
        resource.OnOutGame();
        coinAds.OnOutGame();
    }

    public void OnComebackGame()
    {
        // The platform can report focus before start-up has loaded the records, and there is
        // nothing to come back to then.
        if (IsLoaded)
            resource.OnComebackGame();
    }

    /// <summary>
    /// Losing focus counts as a pause. A platform that reports both runs OutGame or OnComebackGame
    /// twice in a row, so the record handlers must bear repetition.
    /// </summary>
    protected override void OnApplicationFocus(bool focus) => OnApplicationPause(!focus);

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
            OutGame();
        else
            OnComebackGame();
    }

    protected override void OnApplicationQuit()
    {
        // Comes before SaveAll, so that what it changes in the resource and coin ads records is
        // written too.
        OutGame();
        SaveAll();
    }

    private static void Repair(BaseDataSave record)
    {
        // Fix runs on the migrated data, whether or not anything was migrated. Only a migration is
        // written at once; other repairs wait for the record's next save. Exceptions go to
        // FixAllData, which resets the record.
        bool isMigrated = record.Migrate();
        record.Fix();
        if (!isMigrated)
            return;

        record.Save();
        Log.Info($"[Save] Migrated key {record.Key} to version {record.SaveVersion}.");
    }

    private void Reset(BaseDataSave record)
    {
        // Called from a catch block, so a failure that escaped here would end the loop in
        // FixAllData and leave later records unrepaired.
        try
        {
            // Must come before the save below, which writes fresh data under the same key.
            DamagedRecords.Keep(saveService.Saver, record.Key);
            record.Init();
            record.Save();
        }
        catch (Exception failure)
        {
            Log.Error($"[Save] Re-init failed for key {record.Key}: {failure}");
        }
    }

    private T? Read<T>(string key)
        where T : BaseDataSave
    {
        try
        {
            // A key that was never stored is the normal first launch: it gives null with no
            // warning and nothing to keep.
            if (!saveService.Exists(key))
                return null;
            if (saveService.Load<T>(key) is { } record)
                return record;

            Log.Warning($"[Save] Data is null for key {key}. Re-init default data.");
        }
        catch (Exception failure)
        {
            Log.Warning($"[Save] Load failed for key {key}. Re-init default data. Error: {failure.Message}");
        }

        // Reached when the entry loads as null or reading it throws. It runs before the caller's
        // default record can be saved over the entry.
        DamagedRecords.Keep(saveService.Saver, key);
        return null;
    }
}
