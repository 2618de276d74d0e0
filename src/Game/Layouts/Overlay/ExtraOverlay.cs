/// <summary>What stays above the screens.</summary>
internal static class ExtraOverlay
{
    private static readonly Layout<UIToastItem> Toast = new(BuildToast);
    /// <summary>
    /// Fly takes an icon name, so a lambda supplies it; BuildToast needs no argument and is passed
    /// directly.
    /// </summary>
    private static readonly Layout<Particles> CoinFly = new(() => Fly("coin"));
    private static readonly Layout<Particles> StarFly = new(() => Fly("star"));

    public static UIExtraManager Build()
    {
        // Built ahead of the rest because one instance serves twice, as a counter in the resource
        // row and as the manager's coinInfo.
        var coins = Theme.CoinCounter();
        var extra = new UIExtraManager
        {
            navigateBar = NavigationBar.Build(),
            resourceGroup = Resources(coins),
            transition = Transition.Build(),
            toast = Toasts(),
            uiCoinFlyAnimPrefab = CoinFly,
            uiStarFlyAnimPrefab = StarFly,
            maskTutObj = Theme.Shade().Sorted(UISorting.Tutorial).Inactive(),
            waitingPanel = Waiting(),
            coinInfo = coins,
        };
        // The transition is left out on purpose: it has its own canvas, and MainInterface adds it
        // next to this one through extra.transition.
        new Canvas(UISorting.Bars).Named("Overlay").With(
            extra.navigateBar, extra.resourceGroup, extra.maskTutObj, extra.waitingPanel, extra.toast, extra);
        return extra;
    }

    private static UIResourceGroup Resources(UICoinInfo coins)
    {
        var stars = Theme.Counter("star", (amount, icon) => new UIStarInfo { amountTxt = amount, icon = icon });
        // The base type lets three kinds of counter share a list. The same list fills the row and
        // the group, so its order is also the order on screen.
        List<UIResourceInfo> counters = [Hearts(), coins, stars];
        // The offset of 50 is half the row's height of 100, which puts its upper edge right under
        // the top bar.
        return new Row { Spacing = 30 }.Across(Anchor.Top, -Theme.TopBarHeight - 50, 100).With(counters)
            .Add(new UIResourceGroup { uIResources = counters });
    }

    /// <summary>
    /// The refill text and the endless pill are made before the counter, because the UIHeartInfo
    /// needs references to them. They can be attached only afterwards, once the counter has an
    /// object to hold them. The pill starts hidden.
    /// </summary>
    private static UIHeartInfo Hearts()
    {
        var refill = Theme.Title("", 32).Across(Anchor.Bottom, -14, 44);
        var endless = Theme.Pill(1).Stretched(30, 10, 0, 10).Inactive().With(
            Theme.Icon("heart_infinite", 104).At(Anchor.Left, 14),
            Theme.Title("", 40).Stretched(70, 0, 20, 0).Keep(out var endlessTime));
        var hearts = Theme.Counter("heart", (amount, icon) => new UIHeartInfo
        {
            amountTxt = amount,
            icon = icon,
            timeTxt = refill,
            infiniteHeart = endless,
            timeInfiniteTxt = endlessTime,
        });
        hearts.Object.With(refill, endless);
        return hearts;
    }

    private static UIToastScreen Toasts()
    {
        // The same widget carries the toast screen and is given to it as the holder for its items.
        var holder = new Widget("Toasts").At(0, 670).Sorted(UISorting.Notices);
        return holder.Add(new UIToastScreen { item = Toast, holder = holder });
    }

    /// <summary>
    /// The cream plate is at once the host of the component, the group it fades and the rectangle
    /// it moves, so the pill and the message follow as its children. The pill is inset by 6, which
    /// leaves a cream rim.
    /// </summary>
    private static UIToastItem BuildToast()
    {
        var message = Theme.Title("", 46).Stretched(44, 0, 44, 0);
        var plate = new Image(Skins.Pill).Tinted(Swatch.Cream.Face).Sized(980, 124).With(Theme.Pill(1).Stretched(6), message);
        return plate.Add(new UIToastItem { canvasGroup = plate, messageTxt = message, rectToMove = plate });
    }

    private static UIWaitingPanel Waiting() =>
        Theme.Shade(0.6f).Sorted(UISorting.Transition).Inactive().With(Theme.Icon("spinner", 180).Keep(out var spinner))
            .Add(new UIWaitingPanel { icon = spinner });

    /// <summary>
    /// Stays idle when enabled, so whoever uses it must start it. Coins and stars share the count
    /// in CoinsInAFly.
    /// </summary>
    private static Particles Fly(string icon) =>
        new Particles(Theme.FlyingIcons(icon, UICoinInfo.CoinsInAFly)) { PlaysOnEnable = false }.Sorted(UISorting.Notices);
}
