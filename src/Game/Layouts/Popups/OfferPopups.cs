/// <summary>The popups that show one thing in a spotlight, with a line of text and a choice.</summary>
internal static class OfferPopups
{
    /// <summary>
    /// Shared by the buttons below, so that they sit at one height in the frame whichever popup is
    /// shown.
    /// </summary>
    private const float ButtonY = 150;

    /// <summary>
    /// The line of text starts empty and its label goes to the popup as desTxt, to be filled there.
    /// The frame comes first because it yields that label, and the button last because it needs the
    /// popup's method.
    /// </summary>
    public static UIPopupCoinAds Coins()
    {
        var frame = Frame("Free Coins", Swatch.Purple, Prize("coin_pile"), "", out var text, out var close);
        var popup = new UIPopupCoinAds { desTxt = text };
        return Theme.Popup(popup, frame.With(WatchButton(popup.OnWatchAds)), close);
    }

    public static UIPopupNotEnoughCoin NotEnoughCoins()
    {
        // The amount is written into the text while the popup is built, so the config must be
        // loaded by then, and a later change to it does not reach this label.
        string offer = $"Watch an ad and get <color=yellow>{DataManager.Config.ResourceNotEnoughCoinReward}</color> coins!";
        var frame = Frame("Need Coins?", Swatch.Purple, Prize("coin_pile"), offer, out _, out var close);
        var popup = new UIPopupNotEnoughCoin();
        return Theme.Popup(popup, frame.With(WatchButton(popup.OnWatchAds)), close);
    }

    /// <summary>
    /// Neither button is wired here: Watch gets a null handler, and close is not passed to
    /// Theme.Popup. The popup receives both in its fields instead.
    /// </summary>
    public static UIPopupMeatAds Meat()
    {
        string offer = $"Watch an ad and get <color=yellow>{UIPopupMeatAds.DefaultMeatAmount}</color> meat for this level!";
        var frame = Frame("More Meat", Swatch.Red, Prize("meat_pile"), offer, out _, out var close);
        frame.With(WatchButton(null).Keep(out var watch));
        return Theme.Popup(new UIPopupMeatAds { btnClose = close, btnWatchAds = watch }, frame);
    }

    public static UIPopupUseMeat UseMeat()
    {
        const string Hint = "You still have <color=yellow>meat</color>! Tap the field to spawn more guys.";
        var popup = new UIPopupUseMeat();
        // The two buttons span -395 to -85 and -65 to 395, so the pair is centred with a gap of
        // 20. Only Fight has a callback; Spawn More is handed to Theme.Popup together with the
        // close button and is treated the same way.
        var frame = Frame("Meat Left!", Swatch.Red, Prize("meat_pile"), Hint, out _, out var close).With(
            Theme.Button("Fight", Swatch.Red, 310, 150, popup.OnFight).At(Anchor.Bottom, -240, ButtonY),
            Theme.Button("Spawn More", Swatch.Green, 460, 150).At(Anchor.Bottom, 165, ButtonY).Keep(out var back));
        return Theme.Popup(popup, frame, close, back);
    }

    public static UIPopupHardLevel HardLevel()
    {
        var frame = Frame("Hard Level", Swatch.Red, Prize("skull"), "Tougher enemies, bigger rewards!", out _, out var close);
        return Theme.Popup(new UIPopupHardLevel(), frame.With(OkButton().Keep(out var ok)), close, ok);
    }

    public static UIPopupShowReward ShowReward()
    {
        // One widget plays two parts, as the prize in the frame and as the holder the popup fills
        // with rewards. At 1.3 its 560 become 728, within the 800 that the well leaves of the
        // frame's 900.
        var shelf = RewardTiles.Shelf(560).Scaled(1.3f);
        var frame = Frame("Reward", Swatch.Purple, shelf, "It's all yours!", out _, out var close);
        return Theme.Popup(new UIPopupShowReward { rewardHolder = shelf }, frame.With(OkButton().Keep(out var ok)), close, ok);
    }

    /// <summary>
    /// Callers add their own buttons to the frame it returns. The prize sits in a holder that
    /// supplies the offset of 90, so a prize may animate its own Y around zero. The mask cuts off
    /// the halo but not the prize or the text, which lie outside it.
    /// </summary>
    private static Widget Frame(string title, Swatch ribbon, Widget prize, string line, out Label text, out Button close) =>
        Theme.PopupFrame(title, ribbon, 900, 1020).With(
            Theme.Well(Swatch.Dark).Stretched(50, 120, 50, 260).With(
                new Widget("Spotlight").Stretched(10).Masked().With(Shine.Halo(860).At(0, 90)),
                new Widget().At(0, 90).With(prize),
                Theme.Title(line, 50).Wrapped().Sized(730, 150).At(Anchor.Bottom, 0, 104).Keep(out text)),
            Theme.CloseButton().Keep(out close));

    /// <summary>
    /// The first and last keys are equal, so the loop restarts without a jump.
    /// </summary>
    private static Image Prize(string icon) => Theme.Icon(icon, 360).Looping(Keyed.Y, (0, -8), (0.9f, 12), (1.8f, -8));

    /// <summary>
    /// With null the button does nothing by itself, and the caller has to keep it and pass it on,
    /// as Meat does.
    /// </summary>
    private static Button WatchButton(Action? onClick) =>
        Theme.Button("Watch", Swatch.Green, 500, 160, onClick, "ad").At(Anchor.Bottom, 0, ButtonY);

    private static Button OkButton() => Theme.Button("OK", Swatch.Green, 420, 160).At(Anchor.Bottom, 0, ButtonY);
}
