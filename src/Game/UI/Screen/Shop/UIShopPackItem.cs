/// <summary>One pack on the shelf. Its contents are drawn when it is bought.</summary>
public sealed class UIShopPackItem : Behaviour
{
    public required ShopPackSO config;
    public required Image iconImg;
    public required Label titleTxt;
    public required Label descTxt;
    public required Label priceTxt;
    public required Button buyBtn;
    public required SceneObject lockObj;

    public bool shakeOnShow = true;
    public bool loopShake = true;
    public float shakeDuration = 0.35f;
    public Vector2 shakeScaleStrength = new(0.06f);
    public int shakeVibrato = 8;
    public float shakeRandomness = 90;

    public bool bounceOnBuy = true;
    public float bounceDuration = 0.12f;
    public Vector2 bounceScaleStrength = new(1.06f);

    /// <summary>
    /// What the next purchase costs: the configured price after Set, or 0 after SetFree until Set
    /// runs again.
    /// </summary>
    private int price;
    private Vector2 initialRectScale = Vector2.One;
    private Vector2 initialIconScale = Vector2.One;
    private Tween idleShakeTween;
    private Tween clickBounceTween;

    public event Action<UIShopPackItem>? Bought;

    public Button BuyBtn => buyBtn;

    /// <summary>
    /// Looked up in the save at each use. First throws if the save has no entry for this pack type.
    /// </summary>
    private ShopPackSave PackSave => DataManager.Save.Shop.packsShop.First(pack => pack.packType == config.packType);

    public void Set()
    {
        price = config.price;
        (titleTxt.Text, descTxt.Text, priceTxt.Text) = (config.displayName, config.description, $"{price}");
        SetLock();
    }

    public void SetLock()
    {
        // With an unlockLevel of 5, levels up to 4 are locked and 5 is open. A pack without
        // lockedByLevel ignores the level altogether.
        bool isLocked = config.lockedByLevel && DataManager.Save.Level.levelId < config.unlockLevel;
        lockObj.SetActive(isLocked);
        buyBtn.Interactable = !isLocked;
        if (shakeOnShow && !isLocked)
            StartShake();
        else
            StopShake();
    }

    /// <summary>
    /// Changes only this item's charge and label, not the config, so a later Set brings the real
    /// price back.
    /// </summary>
    public void SetFree() => (price, priceTxt.Text) = (0, "Free");

    public void ShowVisual() => SetLock();

    public void OnBuy()
    {
        // The lock is tested first, so that a locked pack does not bring up the popup about
        // missing coins.
        if (!buyBtn.Interactable || !Till.Accepts(price, buyBtn))
            return;

        var packSave = PackSave;
        var contents = Fill(packSave);
        // The contents are drawn before any coins are taken, so a draw without a single usable
        // reward ends in a refusal and costs nothing.
        if (contents.ToRewards().Exists(reward => reward.data is not null))
            Sell(contents.ToRewardString(), packSave);
        else
            Refusal.Show("This pack is empty", buyBtn);
    }

    /// <summary>
    /// The resting scales, to which the bounce and the shake return. They must be read before
    /// either tween has changed them.
    /// </summary>
    protected override void OnCreate() => (initialRectScale, initialIconScale) = (Object.LocalScale, iconImg.LocalScale);

    protected override void OnDisable()
    {
        // A tween that is killed midway leaves the scale where it was, so both scales are put back
        // by hand.
        StopShake();
        clickBounceTween.Kill();
        Object.LocalScale = initialRectScale;
    }

    /// <summary>
    /// The first purchase gives the fixed first-time rewards if the config lists some; later
    /// purchases, and packs without such a list, get a generated draw.
    /// </summary>
    private ShopPackResult Fill(ShopPackSave packSave) =>
        !packSave.firstTimeBuy && config.rewardFirstTime.Length > 0
            ? new ShopPackResult(config.packType, config.GenerateRewardStrings(config.rewardFirstTime))
            : config.GeneratePack();

    private void Sell(string rewardString, ShopPackSave packSave)
    {
        if (bounceOnBuy)
            Bounce();
        // The price must be charged before Bought is raised, because the shelf's handler may call
        // Set, which would replace a free price of 0 with the configured one.
        Till.Sell(rewardString, price);
        // Set only now because Fill reads it to choose the contents. The save that follows keeps
        // the first-time rewards from being given again.
        packSave.firstTimeBuy = true;
        DataManager.Save.Shop.Save();
        TutorialManager.Instance.MarkDone(TutorialID.Tut_Shop);
        Bought?.Invoke(this);
        UIManager.Instance.ShowPopup<UIPopupOpenPack>((config.packType, rewardString)).Forget();
        AdsRulesInGame.LogShopPack(AnalyticsEventInGame.Shop_Pack, $"{config.packType}", "1");
    }

    private void Bounce()
    {
        // Quick repeated purchases would otherwise leave two sequences driving the same scale.
        clickBounceTween.Kill();
        clickBounceTween = this.Sequence()
            .Append(Object.ScaleTo(initialRectScale * bounceScaleStrength, bounceDuration).Eased(Ease.OutBack))
            .Append(Object.ScaleTo(initialRectScale, bounceDuration).Eased(Ease.OutBack));
    }

    private void StartShake()
    {
        // SetLock runs at each show, so a shake that is already going is left alone instead of
        // being started afresh.
        if (idleShakeTween.IsActive)
            return;

        idleShakeTween = iconImg.ShakeScale(shakeScaleStrength, shakeDuration, shakeVibrato, shakeRandomness, fadeOut: false)
            .Eased(Ease.InOutSine)
            .Yoyo(loopShake ? Tween.Forever : 1);
    }

    private void StopShake()
    {
        idleShakeTween.Kill();
        iconImg.LocalScale = initialIconScale;
    }
}
