/// <summary>A guy in the deck panel's list, to be dragged or double-tapped into a slot.</summary>
public sealed partial class UIGameSubItem : Behaviour
{
    public required UIItemDrag drag;
    public required Image iconImg;
    public required SceneObject maskObj;
    public required Image bgImg;
    public required Func<UnitSO, Sprite> bgNormal;
    public required Sprite bgAds;
    public required SceneObject iconAds;

    private int level;
    private UnitSO? config;
    private bool requireAdsToUnlock;
    /// <summary>
    /// Differs from CanDrag, which is also false for an unlocked guy who is already in the deck.
    /// </summary>
    private bool isUnlocked;

    public event Action<UIGameSubItem>? DoubleTapped;

    public int Id { get; private set; }

    public bool CanDrag => drag.CanDrag;

    private UnitSO Config => config ?? throw new InvalidOperationException("The item has not been set.");

    public (int Id, int Level, UnitSO Config) GetData() => (Id, level, Config);

    public void Set(int id, int level, UnitSO config, bool requireAdsToUnlock)
    {
        (Id, this.level, this.config, this.requireAdsToUnlock) = (id, level, config, requireAdsToUnlock);
        isUnlocked = !requireAdsToUnlock;
        // Items are reused from a pool, so handlers of an earlier list are dropped here. Subscribe
        // after Set, as AddSub does, or the handler is lost.
        DoubleTapped = null;
        SetIcon();
        // Also refreshes the advertisement icon from isUnlocked, which must be set by now.
        SetDragable(isUnlocked);
        SetMaskObj(false);
    }

    /// <summary>Also moves an advertisement's offer to the front of the list.</summary>
    public void SetHolder(SceneObject holder)
    {
        drag.SetHolder(holder);
        // The parent is the item's cell, so the whole cell moves. This needs the item to be in its
        // cell, not lifted out by a drag.
        if (requireAdsToUnlock)
            Object.Parent?.SiblingIndex = 0;
    }

    public void SetIcon()
    {
        iconImg.Sprite = Config.preview;
        iconImg.SetNativeSize();
        // Goes by the requirement, not by isUnlocked, so the offer keeps its special background
        // after it has been unlocked.
        bgImg.Sprite = requireAdsToUnlock ? bgAds : bgNormal(Config);
    }

    public void SetDragable(bool enable)
    {
        drag.CanDrag = enable;
        RefreshAdsIcon();
    }

    /// <summary>
    /// Follows isUnlocked, so a guy masked because he is in the deck shows no advertisement icon.
    /// </summary>
    public void RefreshAdsIcon() => iconAds.SetActive(!isUnlocked);

    public void SetMaskObj(bool enable) => maskObj.SetActive(enable);

    public void TryShowAdsToUnlock()
    {
        // A refused request, a failure and a success each end in CancelHold, which frees the
        // pointer taken in OnPointerDown.
        if (!RewardedAd.Request(AnalyticsEventInGame.PlacementBuildUnlock, OnAdsUnlockSuccess, onFailed: CancelHold))
            CancelHold();
    }

    public void OnAdsUnlockSuccess()
    {
        isUnlocked = true;
        SetDragable(true);
        CancelHold();
    }
}
