/// <summary>The coins for one card among the shop's random offers.</summary>
public sealed class RewardPriceSO : ConfigAsset
{
    public List<DudePriceData> dudePrices = [];
    public List<RelicPriceData> relicPrices = [];

    /// <summary>
    /// Null when no row names the guy; of duplicate rows the first counts. ShopRandomSO keeps a
    /// ware off sale when its price is null, zero or negative.
    /// </summary>
    public int? PriceOf(DudeVariant variant) => dudePrices.Find(row => row.dudeVariant == variant)?.price;

    public int? PriceOf(RelicName relic) => relicPrices.Find(row => row.relicName == relic)?.price;
}

public sealed class DudePriceData
{
    public DudeVariant dudeVariant;
    public int price;
}

public sealed class RelicPriceData
{
    public RelicName relicName;
    /// <summary>
    /// A row that leaves the price out sells at 100, while such a DudePriceData row stays at 0.
    /// </summary>
    public int price = 100;
}
