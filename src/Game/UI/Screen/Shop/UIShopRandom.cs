/// <summary>The shelf of offers. They are renewed only when the shop is created, never while the player looks.</summary>
public sealed class UIShopRandom : Behaviour
{
    public required ShopRandomSO config;
    public required Label timeTxt;

    /// <summary>What frames <see cref="timeTxt"/>; it goes when the time has run out.</summary>
    public required SceneObject timeObj;
    public required Layout<UIShopRandomItem> itemPrefab;
    public required SceneObject itemHolder;
    public readonly List<UIShopRandomItem> items = [];
    public readonly ShopSave shopSave = DataManager.Save.Shop;
    public readonly UnitSave unitSave = DataManager.Save.Unit;
    public readonly RelicSave relicSave = DataManager.Save.Relic;

    private UIShopScreen? main_;
    private DateTime timeShopRandom;

    private TimeSpan ResetTime => TimeSpan.FromSeconds(config.resetIntervalSeconds) - (DateUtils.Now - timeShopRandom);

    public void Init(UIShopScreen main)
    {
        main_ = main;
        timeShopRandom = DateUtils.Parse(shopSave.timeShopRandom) ?? DateUtils.Now;
        if (shopSave.itemsShopRandom.Count == 0 || ResetTime < TimeSpan.Zero)
            Renew();
        CreateItems();
        if (TickManager.ShopTick is not { } tick)
            return;

        tick.Action += OnShopTick;
        tick.Register();
    }

    /// <summary>A saved offer that the game cannot make sense of is passed over, and stays in the record.</summary>
    public void CreateItems()
    {
        foreach (var offer in shopSave.itemsShopRandom.Where(offer => UIShopRandomItem.CanShow(offer.config)))
        {
            var item = itemPrefab.Build();
            item.Object.SetParent(itemHolder);
            item.Set(this, offer);
            items.Add(item);
        }
    }

    public void Show()
    {
        UpdateTime();
        UpdateTags();
    }

    /// <summary>A guy or a relic stops being new wherever the player has got it.</summary>
    public void UpdateTags() => items.ForEach(item => item.SetTag());

    public void UpdateTime()
    {
        timeTxt.Text = ResetTime.ShowTime();
        timeObj.SetActive(timeTxt.Text.Length > 0);
    }

    public void OnShopTick()
    {
        if (main_ is { IsActive: true })
            UpdateTime();
    }

    protected override void OnDestroy() => TickManager.ShopTick?.Action -= OnShopTick;

    private void Renew()
    {
        shopSave.itemsShopRandom = config.GenerateRandomItems().ConvertAll(offer => new ShopRandomItemSave(offer));
        timeShopRandom = DateUtils.Now;
        shopSave.ResetTime();
        shopSave.Save();
    }
}
