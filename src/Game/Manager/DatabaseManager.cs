/*
 * Keeps the level, unit, relic and shop pack tables in memory and answers lookups by id, variant,
 * name or type. Init fills them through AddressableManager, one after another, and until then they
 * are empty. A lookup that finds nothing gives null, or 0 for a count, so callers must check.
 */
using System.Globalization;

/// <summary>The config tables, loaded once at start-up.</summary>
public sealed class DatabaseManager : MonoSingleton<DatabaseManager>
{
    public Dictionary<string, LevelSO> levelConfigs = [];
    public Dictionary<UnitType, List<UnitSO>> unitConfigs = [];
    public Dictionary<RelicName, RelicSO> relicConfigs = [];
    public Dictionary<ShopPackType, ShopPackSO> shopPackConfigs = [];

    public async Task Init(SceneObject? parent)
    {
        // Set before the first wait, so DataManager.Base can be reached while the tables are still
        // filling.
        DataManager.Base = this;
        if (parent is not null)
            Object.SetParent(parent);

        var loader = AddressableManager.Instance;
        levelConfigs = await loader.LoadAllLevelSO();
        unitConfigs = await loader.LoadAllUnitSO();
        relicConfigs = await loader.LoadAllRelicSO();
        shopPackConfigs = await loader.LoadAllShopPackSO();
    }

    public LevelSO? GetLevelSO(int id) => levelConfigs.GetValueOrDefault($"Level_{id}");

    public UnitSO? GetUnitSO(UnitType type, int id)
    {
        string name = $"{type}_{id}";
        // Matches by name, not by position, so gaps in the numbering do no harm.
        return unitConfigs.GetValueOrDefault(type)?.Find(unit => unit.Name == name);
    }

    /// <summary>
    /// None gives null even if some unit asset carries that value.
    /// </summary>
    public UnitSO? GetUnitSOByVariant(DudeVariant variant) =>
        variant is DudeVariant.None
            ? null
            : unitConfigs.GetValueOrDefault(UnitType.Dude)?.Find(unit => unit.dudeVariant == variant);

    public int GetTotalUnit(UnitType type) => unitConfigs.GetValueOrDefault(type)?.Count ?? 0;

    /// <summary>The number in the asset's name; -1 for no asset.</summary>
    public int GetUnitId(UnitSO? unitSO) =>
        unitSO is null ? -1 : int.Parse(unitSO.Name.Split('_')[1], CultureInfo.InvariantCulture);

    public RelicSO? GetRelicSO(RelicName relicName) => relicConfigs.GetValueOrDefault(relicName);

    public ShopPackSO? GetShopPackSO(ShopPackType packType) => shopPackConfigs.GetValueOrDefault(packType);
}
