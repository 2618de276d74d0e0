/*
 * Checks the shop's packs, its random offers, the pools that they draw from and the prices.
 * CheckShop reads the packs and offers first, because they decide which pools are read at all.
 * Along the way it adds what the shop can give to obtainable, which CheckTables later compares
 * with the relic and guy assets, so it has to run before those checks. Read can return null, which
 * is why its results are used with null-conditional access.
 */
namespace Scuffle.Game.Tests;

internal sealed partial class ContentCheck
{
    private const string Pools = "Config/Pool/";

    private void CheckShop()
    {
        // ToList makes the reads happen here and once; a lazy query would read the packs again for
        // each of the two loops below.
        var packs = Enum.GetValues<ShopPackType>().Select(type => Read<ShopPackSO>($"Config/Shop/{type}", CheckPack)).ToList();
        var offers = Read<ShopRandomSO>("Config/ShopRandom", shop =>
            Require(shop is { unitPool: not null, relicPool: not null, priceConfig: not null }, "it lacks a pool or its prices"));

        // Only the pools that something draws from: any other is left over as unread.
        foreach (var pool in packs.Select(pack => pack?.unitPool).Append(offers?.unitPool).OfType<UnitPoolSO>().Distinct())
            Read<UnitPoolSO>(Pools + pool.Name, CheckUnitPool);
        foreach (var pool in packs.Select(pack => pack?.relicPool).Append(offers?.relicPool).OfType<RelicPoolSO>().Distinct())
            Read<RelicPoolSO>(Pools + pool.Name, CheckRelicPool);
        // Comes after the offers, whose pools say what needs a price.
        Read<RewardPriceSO>("Config/RewardPrice", prices => CheckPrices(prices, offers));
    }

    private void CheckPack(ShopPackSO pack)
    {
        OfferRewards(pack.rewardFirstTime);
        Require(pack.packType.ToString() == pack.Name, $"it calls itself {pack.packType}");
        Require(pack.unitPool is not null, "it has no unit pool");
        // A pack may go without a relic pool, but only if its chance of a relic is zero.
        Require(pack.relicPool is not null || pack.relicChancePercent == 0, "it promises relics and has no relic pool");
        Require(pack.minCardCount > 0 && pack.minCardCount <= pack.maxCardCount, "its card counts are no range");
        // Unlike the cards, relics have no lower bound above zero here, so a pack may give none.
        Require(pack.minRelicCount <= pack.maxRelicCount, "its relic counts are no range");
    }

    private void CheckUnitPool(UnitPoolSO pool)
    {
        CheckWeights(pool);
        pool.entries.ForEach(entry => OfferGuy(entry.unitId));
    }

    /// <summary>
    /// An entry with NoRelic would be a draw that gives nothing, so it is refused before the names
    /// are collected.
    /// </summary>
    private void CheckRelicPool(RelicPoolSO pool)
    {
        CheckWeights(pool);
        Require(!pool.entries.Exists(entry => entry.relic == RelicPoolSO.NoRelic), $"{RelicPoolSO.NoRelic} is an empty draw");
        obtainable.UnionWith(pool.entries.Select(entry => entry.relic.ToString()));
    }

    /// <summary>
    /// The count is tested separately because TrueForAll holds for an empty list, from which
    /// nothing could be drawn.
    /// </summary>
    private void CheckWeights<T>(WeightedPoolSO<T> pool)
        where T : WeightedEntry =>
        Require(pool.entries.Count > 0 && pool.entries.TrueForAll(entry => entry.weight > 0), "it needs weighted entries");

    /// <summary>
    /// Only what the random shop offers needs a price. Without offers or a pool the loops have
    /// nothing to do, as CheckShop has already reported that lack.
    /// </summary>
    private void CheckPrices(RewardPriceSO prices, ShopRandomSO? offers)
    {
        foreach (var variant in offers?.unitPool?.entries.Select(entry => (DudeVariant)entry.unitId) ?? [])
            Require(prices.PriceOf(variant) > 0, $"{variant} is on offer without a price");
        foreach (var relic in offers?.relicPool?.entries.Select(entry => entry.relic) ?? [])
            Require(prices.PriceOf(relic) > 0, $"{relic} is on offer without a price");
    }
}
