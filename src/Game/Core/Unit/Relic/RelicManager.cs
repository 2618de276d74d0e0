/// <summary>The catalogue of the relics that the player has unlocked.</summary>
public sealed class RelicManager : LiveSingleton<RelicManager>
{
    private const int MaxCards = 99;

    /// <summary>
    /// Keeps the order of adding, which GetRelicsForUnit passes on.
    /// </summary>
    private readonly OrderedDictionary<RelicName, RelicSO> allRelics = [];
    private readonly RelicSave save = DataManager.Save.Relic;

    public IReadOnlyDictionary<RelicName, RelicSO> AllRelics => allRelics;

    public void Init()
    {
        // Takes the relics unlocked at this moment; one that is unlocked later has to come in
        // through AddRelicToDict.
        foreach (var relicName in DataManager.Base.relicConfigs.Keys.Where(save.IsUnlocked))
            AddRelicToDict(relicName);
    }

    public void AddRelicToDict(RelicName relicName)
    {
        // A name without a config is skipped, and adding one twice leaves the first entry in
        // place.
        if (DataManager.Base.GetRelicSO(relicName) is { } relic)
            allRelics.TryAdd(relicName, relic);
    }

    public RelicSO? GetRelic(RelicName relicName) => allRelics.GetValueOrDefault(relicName);

    /// <summary>
    /// A relic whose triggerFor is None fits any guy, another one just its own variant. Null on
    /// either side means no.
    /// </summary>
    public bool CanApplyToUnit(RelicSO? relic, UnitSO? unitData) =>
        relic is not null
        && unitData is { type: UnitType.Dude }
        && (relic.triggerFor is DudeVariant.None || relic.triggerFor == unitData.dudeVariant);

    /// <summary>
    /// Asks the save again, because AddRelicToDict does not check that a relic is unlocked.
    /// </summary>
    public List<RelicSO> GetRelicsForUnit(UnitSO? unitData) =>
        [.. allRelics.Values.Where(relic => save.IsUnlocked(relic.relicName) && CanApplyToUnit(relic, unitData))];

    public RelicInfo GetRelicInfo(RelicName relicName)
    {
        var info = new RelicInfo(relicName);
        // The saved level must go in before With, which works out the chance from it; the other
        // way round the chance would be that of level 1.
        if (save.GetRelicData(relicName) is { } saved)
            info = info with { level = saved.level, amountCard = saved.amountCard, isUnlocked = saved.isUnlocked };
        return DataManager.Base.GetRelicSO(relicName) is { } relic ? info.With(relic) : info;
    }

    /// <summary>
    /// Goes through the enum rather than the catalogue, so locked relics are listed too, while
    /// names without a config drop out.
    /// </summary>
    public List<RelicInfo> GetAllRelicInfos() =>
        [.. Enum.GetValues<RelicName>().Select(GetRelicInfo).Where(info => info.So is not null)];

    /// <summary>
    /// Reaches the relics that have a save entry, and writes the save once after the loop.
    /// </summary>
    public void SetMaxCard()
    {
        foreach (var relic in save.relicDict.Values)
            relic.amountCard = MaxCards;
        save.Save();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Init();
    }
}
