/// <summary>Loads the config tables by label, and the layouts of a battle by address.</summary>
public sealed class AddressableManager : LiveSingleton<AddressableManager>
{
    private const string LevelLabel = "Config_Level";
    private const string UnitLabel = "Config_Unit";
    private const string RelicLabel = "Config_Relic";
    private const string ShopLabel = "Config_Shop";

    /// <summary>
    /// Each list is shared with the Listing on its instances, so an object destroyed elsewhere also
    /// drops out of it.
    /// </summary>
    internal readonly Dictionary<string, List<SceneObject>> spawnedInstances = [];
    /// <summary>
    /// Holds successful loads only, so an address that failed is tried afresh at the next request.
    /// </summary>
    private readonly Dictionary<string, AssetHandle<Layout>> layoutHandles = [];

    public static void RegisterLabels(Catalogue catalogue)
    {
        catalogue.AddFolder("Config/Level", LevelLabel);
        catalogue.AddFolder("Config/Unit", UnitLabel);
        catalogue.AddFolder("Config/Relic", RelicLabel);
        catalogue.AddFolder("Config/Shop", ShopLabel);
    }

    /// <summary>
    /// Sorting comes before FirstBy, so of two levels with one name the first in that order wins.
    /// The asset's name is the key, such as "Level_3", which DatabaseManager.GetLevelSO builds from
    /// id 3.
    /// </summary>
    public Task<Dictionary<string, LevelSO>> LoadAllLevelSO() =>
        LoadTable(LevelLabel, "level", (List<LevelSO> levels) => FirstBy(levels.OrderByNumericName(), level => level.Name));

    /// <summary>
    /// A type without a unit asset gets no key, so readers must allow for a missing list.
    /// </summary>
    public Task<Dictionary<UnitType, List<UnitSO>>> LoadAllUnitSO() =>
        LoadTable(UnitLabel, "unit", (List<UnitSO> units) =>
            units.GroupBy(unit => unit.type).ToDictionary(group => group.Key, group => group.OrderByNumericName().ToList()));

    public Task<Dictionary<RelicName, RelicSO>> LoadAllRelicSO() =>
        LoadTable(RelicLabel, "relic", (List<RelicSO> relics) => FirstBy(relics, relic => relic.relicName));

    public Task<Dictionary<ShopPackType, ShopPackSO>> LoadAllShopPackSO() =>
        LoadTable(ShopLabel, "shop pack", (List<ShopPackSO> packs) => FirstBy(packs, pack => pack.packType));

    /// <summary>A new root object in the active scene. Only the first use of an address waits.</summary>
    public async Task<SceneObject> LoadAndInstantiateAsync(string address)
    {
        if (!layoutHandles.TryGetValue(address, out var handle))
        {
            handle = await Assets.LoadAsync<Layout>(address);
            if (!handle.Succeeded)
                throw new ContentException($"Failed to load layout: {address}", handle.Failure);
            layoutHandles[address] = handle;
        }

        if (!spawnedInstances.TryGetValue(address, out var instances))
            spawnedInstances[address] = instances = [];
        var instance = handle.Result.Instantiate();
        instances.Add(instance);
        // The behaviour gets the list itself rather than the address, so it can still reach it
        // after ReleaseAll has cleared the dictionary.
        instance.Add(new Listing(instances));
        return instance;
    }

    /// <summary>
    /// Id 3 asks for "Level/Level_3" plus the layout extension. A layout without a Level gives
    /// null, while a failed load throws.
    /// </summary>
    public async Task<Level?> LoadLevel(int id) =>
        (await LoadAndInstantiateAsync($"Level/Level_{id}{Layout.Extension}")).Get<Level>();

    public async Task<T?> LoadUnit<T>(UnitType type, int id)
        where T : class
    {
        // The type's name is both folder and prefix: Dude with id 2 gives "Dude/Dude_2" plus the
        // extension.
        string address = $"{type}/{type}_{id}{Layout.Extension}";
        var unit = (await LoadAndInstantiateAsync(address)).Get<T>();
        if (unit is null)
            Log.Error($"Layout {address} does not contain component {typeof(T).Name}");
        return unit;
    }

    public void ReleaseInstance(string address, SceneObject instance)
    {
        // Remove is true only for an object still listed under this address, so a second release
        // or a wrong address destroys nothing.
        if (spawnedInstances.GetValueOrDefault(address)?.Remove(instance) == true)
            instance.Destroy();
    }

    public void ReleaseAllInstances(string address)
    {
        if (!spawnedInstances.TryGetValue(address, out var instances))
            return;

        // Relies on Destroy not calling OnDestroy at once: Listing would then change this list
        // inside the loop, and List.ForEach throws on that.
        instances.ForEach(instance => instance.Destroy());
        instances.Clear();
    }

    public void ReleaseAll()
    {
        // ReleaseAllInstances empties the lists but keeps the keys, so the keys can be walked
        // while it runs.
        foreach (string address in spawnedInstances.Keys)
            ReleaseAllInstances(address);
        spawnedInstances.Clear();
        foreach (var handle in layoutHandles.Values)
            handle.Release();
        layoutHandles.Clear();
    }

    private static async Task<Dictionary<TKey, TValue>> LoadTable<TAsset, TKey, TValue>(
        string label, string noun, Func<List<TAsset>, Dictionary<TKey, TValue>> arrange)
        where TAsset : Asset
        where TKey : notnull
    {
        var table = arrange((await Assets.LoadLabelAsync<TAsset>(label)).Result);
        // Counts keys, not assets: units are grouped by type, so 40 units of 3 types log 3.
        Log.Info($"Loaded {noun} count: {table.Count}");
        return table;
    }

    /// <summary>
    /// DistinctBy keeps the first asset of each key, so a duplicate is dropped instead of making
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<TKey, T> FirstBy<TKey, T>(IEnumerable<T> assets, Func<T, TKey> keyOf)
        where TKey : notnull => assets.DistinctBy(keyOf).ToDictionary(keyOf);

    /// <summary>Takes its object off the list when it goes, so that no battle outlives its scene in memory.</summary>
    private sealed class Listing(List<SceneObject> instances) : Behaviour
    {
        protected override void OnDestroy() => instances.Remove(Object);
    }
}
