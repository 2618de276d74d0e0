/// <summary>
/// Draws the contents of a card pack as reward texts. GeneratePack hands one random generator to
/// DrawUnits and then to DrawRelics and gathers both into a ShopPackResult, in which each card is a
/// text of its own with a count of 1. Nothing is granted here; that is left to whoever takes the
/// result.
/// </summary>
public sealed class ShopPackSO : GameConfigSO
{
    public string displayName = "";
    public string description = "";
    public int price;
    public ShopPackType packType;

    /// <summary>The fixed contents of the first purchase; empty to draw as usual.</summary>
    public string rewardFirstTime = "";
    public int minCardCount;
    public int maxCardCount;
    public UnitPoolSO? unitPool;
    public int relicChancePercent;
    public int minRelicCount;
    public int maxRelicCount;
    public RelicPoolSO? relicPool;
    public bool lockedByLevel;
    public int unlockLevel;

    public ShopPackResult GeneratePack(Random? random = null)
    {
        if (unitPool is null)
        {
            Log.Warning($"[ShopPackSO] unitPool null cho pack: {Name}");
            // The default pack type is FreshGuys, whatever the type of this pack.
            return new ShopPackResult(default, []);
        }

        random ??= Dice.NewGenerator();
        return new ShopPackResult(packType, [.. DrawUnits(unitPool, random), .. DrawRelics(random)]);
    }

    /// <summary>
    /// An empty text gives a list with one empty string, not an empty list.
    /// </summary>
    public List<string> GenerateRewardStrings(string rewardString) => [.. rewardString.Split(RewardUtils.Separator)];

    private IEnumerable<string> DrawUnits(UnitPoolSO pool, Random random)
    {
        // Next excludes its upper bound, so the + 1 makes the maximum reachable: 3 and 5 draw 3, 4
        // or 5 cards.
        for (int left = random.Next(minCardCount, maxCardCount + 1); left > 0; left--)
            yield return new UnitReward(UnitType.Dude, pool.GetRandomUnitId(random), 1).ToDataString();
    }

    private IEnumerable<string> DrawRelics(Random random)
    {
        // Next(100) yields 0 to 99, so a chance of 30 passes for 30 of 100 numbers, 0 for none and
        // 100 for all.
        if (relicPool is null || maxRelicCount <= 0 || random.Next(100) >= relicChancePercent)
            yield break;

        for (int left = random.Next(minRelicCount, maxRelicCount + 1); left > 0; left--)
        {
            // Drawing NoRelic uses up a turn without yielding a card, so a pack can hold fewer
            // relics than minRelicCount.
            if (relicPool.GetRandomRelic(random) is not RelicPoolSO.NoRelic and var relic)
                yield return new RelicReward(relic, 1).ToDataString();
        }
    }
}
