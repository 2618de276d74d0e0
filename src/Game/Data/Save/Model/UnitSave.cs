/// <summary>The owned guys and the deck. Collecting and upgrading change memory only: the caller writes the record.</summary>
public sealed class UnitSave : BaseDataSave
{
    public const int EmptySlot = -1;
    private const int DeckSize = 4;

    public Dictionary<int, UnitDataSave> unitDict = [];
    public List<int> deck = [];

    public override void Init()
    {
        base.Init();
        unitDict = [];
        deck = [];
        Fix();
    }

    public override void Fix()
    {
        unitDict ??= [];
        deck ??= [];
        // ToList collects the ids before the loop writes to the dictionary they come from. An id
        // with a null entry, or a starting guy not yet owned, gets level 1 and one card; the
        // others keep their data.
        foreach (int id in unitDict.Keys.Concat(DataManager.Config.UnitsFirstAppear).ToList())
            unitDict[id] = GetUnitData(id) ?? new UnitDataSave();
        // Pads a short deck with empty slots; a longer one is not cut.
        while (deck.Count < DeckSize)
            deck.Add(EmptySlot);
    }

    public UnitDataSave? GetUnitData(int id) => unitDict.GetValueOrDefault(id);

    /// <summary>
    /// True for exactly one card, whatever the level.
    /// </summary>
    public bool IsUnitNew(int id) => GetUnitData(id) is { amountCard: 1 };

    public void CollectUnit(int id, int amount)
    {
        // A guy not yet owned starts at level 1 with exactly this amount, replacing the default
        // single card.
        if (unitDict.TryAdd(id, new UnitDataSave { amountCard = amount }))
            return;

        unitDict[id].amountCard += amount;
        NotifyHandler.InvokeStatus();
    }

    public void UpgradeUnit(int id, int cost)
    {
        // The cost is not compared with the cards held, so the caller must do that first. An id
        // that is not owned changes nothing.
        if (GetUnitData(id) is { } unit)
        {
            unit.level++;
            unit.amountCard -= cost;
        }

        NotifyHandler.InvokeStatus();
    }

    /// <summary>Sets the cards held; it does not add to them.</summary>
    public void RewardUpgradeUnit(int id, int amount)
    {
        if (GetUnitData(id) is not { } unit)
            return;

        unit.amountCard = amount;
        Save();
    }

    public void BuildDeck(IEnumerable<int> newDeck)
    {
        // Ids that are not owned become empty slots, so the others keep their positions: [3, 9]
        // without 9 becomes [3, -1].
        deck = [.. newDeck.Select(id => unitDict.ContainsKey(id) ? id : EmptySlot)];
        Save();
    }
}

public sealed class UnitDataSave
{
    public int level = 1;
    public int amountCard = 1;
}
