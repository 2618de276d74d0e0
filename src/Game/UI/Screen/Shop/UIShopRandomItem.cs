/// <summary>One offer, which sells once.</summary>
public sealed class UIShopRandomItem : Behaviour
{
    public required Image icon;
    public required Label nameTxt;
    public required Label costTxt;
    public required Label amountTxt;
    public required Image tagImg;
    public required Sprite tagSprite_New;
    public required SceneObject soldOutTag;
    public required Image bgImg;
    public required Sprite bgSprite_Normal;
    public required Sprite bgSprite_Premium;

    private UIShopRandom? shop;
    private ShopRandomItemConfig config;
    /// <summary>
    /// Taken from the save entry in Set; its price and reward string are what a sale uses.
    /// </summary>
    private ShopRandomItemSave? save;
    private RewardData reward = new();

    private bool IsSoldOut => save is { isSoldOut: true };

    /// <summary>
    /// Tells whether Set could display the offer. Resources need no config of their own, while a
    /// relic or a unit must be found in the game data. A reward that cannot be read throws
    /// ArgumentException, which counts as no, so one bad entry does not stop the rest of the shelf.
    /// </summary>
    public static bool CanShow(ShopRandomItemConfig offer)
    {
        try
        {
            var reward = offer.ToRewardData();
            return reward.data is ResourceReward || ConfigOf(reward) is not null;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public void Set(UIShopRandom shop, ShopRandomItemSave save)
    {
        (this.shop, this.save, config) = (shop, save, save.config);
        // Must come before the setters below, which take the name, background, icon, tag and
        // amount from this reward.
        reward = config.ToRewardData();
        costTxt.Text = $"{config.price}";
        SetName();
        SetBG();
        SetIcon();
        SetTag();
        SetAmount();
    }

    /// <summary>
    /// Premium goes to relics above the Common tier and to units whose variant is among the special
    /// ones. A resource has no config, so it falls through to the normal background.
    /// </summary>
    public void SetBG() => bgImg.Sprite = ConfigOf(reward) switch
    {
        RelicSO { tier: > RelicTier.Common } => bgSprite_Premium,
        UnitSO unit when DataManager.Config.SpecialUnits.Contains(unit.dudeVariant) => bgSprite_Premium,
        _ => bgSprite_Normal,
    };

    public void SetIcon() => icon.Sprite = reward.data switch
    {
        RelicReward relic => ResourceManager.Instance.LoadRelicReward((int)relic.relicType),
        UnitReward unit => ResourceManager.Instance.LoadRelicTag(unit.id),
        ResourceReward resource => ResourceManager.Instance.LoadSprite("Reward_Resource", $"{resource.resourceType}"),
        _ => null,
    };

    public void SetTag()
    {
        soldOutTag.SetActive(IsSoldOut);
        tagImg.Sprite = tagSprite_New;
        // Sold out wins over new, so the two tags do not show together.
        tagImg.SetActive(!IsSoldOut && CheckIsNew());
    }

    public void SetAmount()
    {
        amountTxt.SetActive(reward.data is UnitReward);
        if (reward.data is UnitReward unit)
            amountTxt.Text = $"x{unit.value}";
    }

    /// <summary>
    /// A relic is new until it is unlocked, and a unit until the save holds data for it. Resources
    /// count as new at all times, as does everything before Set has supplied the shop.
    /// </summary>
    public bool CheckIsNew() => reward.data switch
    {
        RelicReward relic => shop?.relicSave.IsUnlocked(relic.relicType) is not true,
        UnitReward unit => shop?.unitSave.GetUnitData(unit.id) is null,
        _ => true,
    };

    public void OnClick()
    {
        // Tested before the price, so that a sold offer does not send a player who is short of
        // coins to the coin popup.
        if (IsSoldOut)
            Refusal.Show("Sold out", Object);
        else if (Till.Accepts(config.price, Object))
            Sell();
    }

    /// <summary>
    /// Null for a resource, which has no config here; callers treat that as the plain case.
    /// </summary>
    private static GameConfigSO? ConfigOf(RewardData reward) => reward.data switch
    {
        RelicReward relic => DataManager.Base.GetRelicSO(relic.relicType),
        UnitReward unit => DataManager.Base.GetUnitSO(UnitType.Dude, unit.id),
        _ => null,
    };

    private void SetName() => nameTxt.Text = ConfigOf(reward) switch
    {
        RelicSO relic => relic.relicNameDisplay,
        UnitSO unit => unit.unitName,
        _ => "",
    };

    private void Sell()
    {
        // The sold mark is saved before coins and goods change hands, so a stop in between cannot
        // leave the goods delivered and the offer still on sale.
        save?.isSoldOut = true;
        shop?.shopSave.Save();
        Till.Sell(config.rewardString, config.price);
        // Runs after the goods have arrived and covers the whole shelf, since another offer may
        // hold the same unit or relic, which is no longer new.
        shop?.UpdateTags();
        UIManager.Instance.ShowPopup<UIPopupShowReward>(config.rewardString).Forget();
        AdsRulesInGame.LogShopRandomItem(AnalyticsEventInGame.Shop_RandomItem, config.rewardString);
    }
}
