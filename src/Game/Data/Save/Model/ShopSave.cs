/// <summary>
/// Records the shop's random offers with their time stamp, and a purchase entry for each pack type.
/// Init takes the configured first offers and leaves the packs to Fix, which also repairs an
/// existing record: it drops unusable entries first, then adds what is missing. Nothing here calls
/// Save, so storing a change is up to the caller.
/// </summary>
public sealed class ShopSave : BaseDataSave
{
    /// <summary>When the offers were drawn.</summary>
    public string? timeShopRandom;
    public List<ShopRandomItemSave> itemsShopRandom = [];
    public List<ShopPackSave> packsShop = [];

    public override void Init()
    {
        base.Init();
        ResetTime();

        // Copies, or a purchase would mark the tuning asset's own offer as sold out.
        itemsShopRandom = DataManager.Config.ShopRandomItemsFirstTime.ConvertAll(offer => new ShopRandomItemSave(offer.config));
        packsShop = [];
        Fix();
    }

    public override void Fix()
    {
        if (DateUtils.Parse(timeShopRandom) is null)
            ResetTime();
        (itemsShopRandom ??= []).RemoveAll(offer => offer?.config.rewardString is null);
        (packsShop ??= []).RemoveAll(pack => pack is null);
        // Only absent types are added, so bought packs keep their state and a new enum value gets
        // an entry in older records.
        foreach (var packType in Enum.GetValues<ShopPackType>())
        {
            if (!packsShop.Exists(pack => pack.packType == packType))
                packsShop.Add(new ShopPackSave(packType));
        }
    }

    public void ResetTime() => timeShopRandom = DateUtils.NowStamp;
}

public sealed class ShopRandomItemSave(ShopRandomItemConfig config)
{
    public ShopRandomItemConfig config = config;
    public bool isSoldOut;
}

public sealed class ShopPackSave(ShopPackType packType)
{
    public ShopPackType packType = packType;

    /// <summary>True once the pack has been bought.</summary>
    public bool firstTimeBuy;
}
