/// <summary>Collecting and upgrading change memory only: the caller writes the record.</summary>
public sealed class RelicSave : BaseDataSave
{
    public Dictionary<RelicName, RelicDataSave> relicDict = [];

    public override void Init()
    {
        base.Init();
        // Fix doubles as the setup: it adds a level 1 row for each relic that has none, unlocked
        // if the config lists it. Rows already present are kept.
        Fix();
    }

    public override void Fix()
    {
        relicDict ??= [];
        var unlocked = DataManager.Config.RelicsUnlockByDefault;
        // The saved keys are joined in so that a null row under a key outside the enum is replaced
        // too. ToList settles the names before the loop writes to the dictionary they come from.
        foreach (var name in Enum.GetValues<RelicName>().Concat(relicDict.Keys).ToList())
            relicDict[name] = GetRelicData(name) ?? new RelicDataSave(name) { isUnlocked = unlocked.Contains(name) };
    }

    public bool IsUnlocked(RelicName relicName) => GetRelicData(relicName) is { isUnlocked: true };

    /// <summary>
    /// Null for a missing key as well as for a row that is itself null, which lets Fix treat both
    /// alike.
    /// </summary>
    public RelicDataSave? GetRelicData(RelicName relicName) => relicDict.GetValueOrDefault(relicName);

    /// <summary>
    /// A missing relic, or a stored level of 0, reads as level 1.
    /// </summary>
    public int GetRelicLevel(RelicName relicName) => Math.Max(GetRelicData(relicName)?.level ?? 1, 1);

    public void CollectRelic(RelicName relicName, int amount)
    {
        if (GetRelicData(relicName) is not { } relic)
            return;

        // Unlocking sets the count instead of adding to it: with 5 cards stored, collecting 2
        // leaves 7 on an unlocked relic but 2 on a locked one. The flag must therefore change
        // after this line.
        relic.amountCard = relic.isUnlocked ? relic.amountCard + amount : amount;
        relic.isUnlocked = true;
        NotifyHandler.InvokeStatus();
    }

    public void UpgradeRelic(RelicName relicName, int cardCost)
    {
        if (GetRelicData(relicName) is not { } relic)
            return;

        // Neither the card count nor the highest level is checked here, so the caller has to do
        // that first. With 12 cards and a cost of 10, 2 remain.
        relic.level++;
        relic.amountCard -= cardCost;
        NotifyHandler.InvokeStatus();
    }
}

public sealed class RelicDataSave(RelicName relicName)
{
    public RelicName relicName = relicName;
    public int level = 1;
    /// <summary>
    /// Counts unspent cards, since each upgrade subtracts its cost.
    /// </summary>
    public int amountCard;
    public bool isUnlocked;

    /// <summary>For the reader, so that a member missing from the text keeps its starting value.</summary>
    public RelicDataSave()
        : this(default) { }
}
