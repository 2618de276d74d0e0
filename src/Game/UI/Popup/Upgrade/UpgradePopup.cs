/// <summary>The buttons round an <see cref="UpgradeBody"/>. Opened with an album's card, which it keeps up to date.</summary>
public abstract class UpgradePopup<TCard> : BasePopup
    where TCard : CollectedCard
{
    public required SceneObject upgradeGroup;
    public required SceneObject continueGroup;
    public required Button btnClose;
    public required Button btnUpgrade;
    public required Button btnUpgradeAds;
    /// <summary>
    /// Null until the first Open, and kept after closing.
    /// </summary>
    private TCard? selectCard;

    protected abstract UpgradeBody Body { get; }

    public override void Open(object? obj)
    {
        base.Open(obj);
        // Anything but a card of the right type throws, null included.
        selectCard = obj as TCard ?? throw new ArgumentException($"It needs a {typeof(TCard).Name}.", nameof(obj));
        SetBody(selectCard);
        CheckUpgradeState();
    }

    public bool IsCanWatchAds() => Body.IsCanUpgradeByAds();

    public virtual void OnUpgrade()
    {
        // The body saves first, and the album card then reads the new level from its record. A
        // refused upgrade also passes through here and is logged.
        Body.OnUpgrade();
        selectCard?.OnUpgrade();
        CheckUpgradeState();
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonUpgrade);
    }

    public void OnWatchAds() => RewardedAd.Request(AnalyticsEventInGame.PlacementUpgrade, OnRewardedSuccess);

    protected override void OnCreate()
    {
        // OnUpgrade is virtual, so the button runs a subclass's override.
        btnUpgrade.Clicked += OnUpgrade;
        btnUpgradeAds.Clicked += OnWatchAds;
    }

    protected abstract void SetBody(TCard card);

    private void OnRewardedSuccess()
    {
        // The card saves the reward before the body's progress and the buttons are read again.
        selectCard?.OnRewardUpgrade();
        Body.SetUpgrade();
        CheckUpgradeState();
    }

    private void CheckUpgradeState()
    {
        // Exactly one of these two groups is active, depending on whether the top level is
        // reached.
        upgradeGroup.SetActive(!Body.IsMaxLevel);
        continueGroup.SetActive(Body.IsMaxLevel);
        btnUpgradeAds.SetActive(IsCanWatchAds());
    }
}
