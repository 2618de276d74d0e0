/// <summary>
/// Draws the shop's random offers of units and relics together with their prices.
/// GenerateRandomItems first narrows both pools with OnSale, then decides for each slot between
/// unit and relic, draws a ware by weight and turns it into an offer. The sets of used items live
/// for one call, so repeats are avoided within a batch but not from one batch to the next.
/// </summary>
public sealed class ShopRandomSO : GameConfigSO
{
    private const int MostRedraws = 20;

    public int itemCount = 3;

    /// <summary>The most cards in one unit offer.</summary>
    public int maxUnitRandom = 3;
    public int resetIntervalSeconds = 3600;
    public UnitPoolSO? unitPool;
    public RelicPoolSO? relicPool;
    public int unitChancePercent = 80;
    public RewardPriceSO? priceConfig;

    /// <summary>Whatever has no price is left out of the draw: an offer is never free.</summary>
    public List<ShopRandomItemConfig> GenerateRandomItems(Random? random = null)
    {
        random ??= Dice.NewGenerator();
        var units = OnSale(unitPool?.entries, entry => entry.unitId, id => priceConfig?.PriceOf((DudeVariant)id));
        var relics = OnSale(relicPool?.entries, entry => entry.relic, relic => priceConfig?.PriceOf(relic));
        // This has to come before the count below, so that a pool with nothing but NoRelic counts
        // as empty.
        relics.RemoveAll(ware => ware.Item is RelicPoolSO.NoRelic);
        if (units.Count + relics.Count == 0)
        {
            Log.Warning("[ShopRandomSO] Both unitPool and relicPool have no valid weighted entries.");
            return [];
        }

        HashSet<int> usedUnits = [];
        HashSet<RelicName> usedRelics = [];
        List<ShopRandomItemConfig> offers = [];
        while (offers.Count < itemCount)
        {
            // Draw must not get an empty list, so a side with nothing on sale is never chosen.
            // With both on sale, a chance of 80 picks a unit for the numbers 0 to 79 and a relic
            // for 80 to 99.
            bool isUnit = relics.Count == 0 || (units.Count > 0 && random.Next(100) < unitChancePercent);
            offers.Add(isUnit ? UnitOffer(Draw(units, usedUnits, random), random) : RelicOffer(Draw(relics, usedRelics, random)));
        }

        return offers;
    }

    /// <summary>
    /// A missing pool gives an empty list. A missing price, or a missing price config, becomes 0
    /// and is filtered out with the prices that are zero or less.
    /// </summary>
    private static List<Ware<T>> OnSale<TEntry, T>(List<TEntry>? entries, Func<TEntry, T> itemOf, Func<T, int?> priceOf)
        where TEntry : WeightedEntry =>
        [.. (entries ?? [])
            .Select(entry => new Ware<T>(itemOf(entry), entry.weight, priceOf(itemOf(entry)) ?? 0))
            .Where(ware => ware is { Weight: > 0, Price: > 0 })];

    /// <summary>Avoids a repeat for a while, then takes whatever comes, so that a small pool still fills the shelf.</summary>
    private static Ware<T> Draw<T>(List<Ware<T>> wares, HashSet<T> used, Random random)
    {
        for (int redraws = 0; ; redraws++)
        {
            var drawn = wares[Utils.WeightedIndex(wares, ware => ware.Weight, random)];
            // Add returns false for a repeat. Since redraws counts from 0, the loop ends at the
            // latest on the 21st draw: the first one and 20 redraws.
            if (used.Add(drawn.Item) || redraws == MostRedraws)
                return drawn;
        }
    }

    private static ShopRandomItemConfig RelicOffer(Ware<RelicName> relic) =>
        new(RewardType.Relic, new RelicReward(relic.Item, 1).ToDataString(), relic.Price);

    private ShopRandomItemConfig UnitOffer(Ware<int> unit, Random random)
    {
        // With a maximum of 3 the count is 1, 2 or 3. The price covers the whole offer: 3 cards at
        // 50 each cost 150.
        int count = random.Next(1, maxUnitRandom + 1);
        return new(RewardType.Unit, new UnitReward(UnitType.Dude, unit.Item, count).ToDataString(), count * unit.Price);
    }

    private readonly record struct Ware<T>(T Item, int Weight, int Price);
}
