/// <summary>
/// Builds the widget trees of two upgrade popups, one for a guy and one for a relic, and fills the
/// fields of the scripts that drive them. Each builder makes the card face, wraps it in a Sheet,
/// adds what its own kind needs to the sheet's frame, attaches the card script there and ends with
/// Show. Sheet creates the shared parts when it is constructed but joins them to the frame only in
/// Show, so Show has to be called exactly once per sheet, after the builder's own additions.
/// </summary>
internal static class UpgradePopups
{
    public static UIPopupUpgradeCard Guy()
    {
        var face = Cards.Unit();
        var sheet = new Sheet(face.Widget, Swatch.Blue, 1400);
        var description = Theme.Body("", 40).Across(Anchor.Top, -858, 80, 50);
        // This hand is a complete widget that starts inactive on the close button, while pointAt
        // is an empty marker on the upgrade button. The popup receives the marker as handTut_1 and
        // this hand as handTut_2.
        var wayOut = Theme.Hand().Widget.Inactive();
        var pointAt = new Widget("Hand position").At(Anchor.Right, -60, -14);
        sheet.Close.With(wayOut);
        sheet.Upgrade.With(pointAt);
        sheet.Frame.With(
            description,
            Stat("attack", "Attack", out var attack, out var attackGain).At(Anchor.Top, -208, -1016),
            Stat("health", "Health", out var health, out var healthGain).At(Anchor.Top, 208, -1016));
        var body = sheet.Frame.Add(new UIUpgradeCardUnit
        {
            nameTxt = sheet.Name,
            descTxt = description,
            cardUnit = face,
            cardInfoUpgrade = sheet.Progress,
            atkTxt = attack,
            atkAddTxt = attackGain,
            hpTxt = health,
            hpAddTxt = healthGain,
            upgradeVfx = sheet.Burst,
            cardAnimTarget = sheet.Card,
            cardScaleUpFactor = 1.12f,
            statHighlightColor = Highlight,
        });
        return sheet.Show(new UIPopupUpgradeCard
        {
            cardUnit = body,
            upgradeGroup = sheet.Upgrade,
            continueGroup = sheet.Continue,
            btnClose = sheet.Close,
            btnUpgrade = sheet.Upgrade,
            btnUpgradeAds = sheet.TopUp,
            handTut_1 = pointAt,
            handTut_2 = wayOut,
        });
    }

    public static UIPopupUpgradeRelic Relic()
    {
        var face = Cards.Relic();
        var sheet = new Sheet(face.Widget, Swatch.Purple, 1340);
        var description = Theme.Body("", 44).Stretched(36, 20, 36, 16);
        // The well is centred 942 below the frame's top and is 230 high, so it ends at 1057. The
        // buttons are 150 high and centred 158 above the bottom of the 1340 frame, so they start
        // at 1107; a taller well needs a taller frame.
        sheet.Frame.With(Theme.Well(Swatch.Cream).Across(Anchor.Top, -942, 230, 48).With(description));
        var body = sheet.Frame.Add(new UIUpgradeCardRelic
        {
            nameTxt = sheet.Name,
            descTxt = description,
            cardRelic = face,
            cardInfoUpgrade = sheet.Progress,
            upgradeVfx = sheet.Burst,
            cardAnimTarget = sheet.Card,
            cardScaleUpFactor = 1.1f,
            statHighlightColor = Highlight,
        });
        return sheet.Show(new UIPopupUpgradeRelic
        {
            cardRelic = body,
            upgradeGroup = sheet.Upgrade,
            continueGroup = sheet.Continue,
            btnClose = sheet.Close,
            btnUpgrade = sheet.Upgrade,
            btnUpgradeAds = sheet.TopUp,
        });
    }

    private static Color Highlight => new(1, 0.85f, 0.3f);

    /// <summary>
    /// Both texts are left-aligned and share a left edge at 145: the name is centred at 260 and 230
    /// wide, the value centred at 213 and 136 wide. Change a width and its centre must move by half
    /// as much.
    /// </summary>
    private static Image Stat(string icon, string name, out Label value, out Label gain) =>
        Theme.Well(Swatch.Cream).Sized(396, 190).With(
            Theme.Icon(icon, 112).At(Anchor.Left, 74),
            Theme.Caption(name, 36).Aligned(Anchor.Left).Sized(230, 50).At(Anchor.Left, 260, 46),
            Theme.Title("", 64).Aligned(Anchor.Left).Sized(136, 84).At(Anchor.Left, 213, -24).Keep(out value),
            Theme.Title("", 42, Swatch.Green.Face).Sized(100, 60).At(Anchor.Right, -62, -26).Keep(out gain));

    /// <summary>What both popups have: the named frame, the card on its stage, its progress and the buttons.</summary>
    private sealed class Sheet(Widget face, Swatch ribbon, float height)
    {
        /// <summary>
        /// Upgrade and Continue share this height, the same size and the same centre, so they cover
        /// each other exactly. The popup gets them as two groups and should show one at a time.
        /// </summary>
        private const float ButtonsY = 158;

        public Widget Frame { get; } = Theme.PopupFrame("", ribbon, 920, height);

        public Label Name { get; } = Theme.Title("", 78).Across(Anchor.Top, 14, 130, 70);

        /// <summary>
        /// The 1.6 scale is put on the face, so the outer widget, which the scripts get as
        /// cardAnimTarget, itself stays at scale 1.
        /// </summary>
        public Widget Card { get; } = new Widget("Card").With(face.Scaled(1.6f));

        public Particles Burst { get; } = Shine.Burst();

        public UICardInfoUpgrade Progress { get; } = Cards.Progress(620, 76);

        public Button TopUp { get; } = Theme.Button("Get cards", Swatch.Blue, 330, 108, icon: "ad");

        public Button Upgrade { get; } = Theme.Button("Upgrade", Swatch.Green, 480, 150).At(Anchor.Bottom, 0, ButtonsY);

        public Button Continue { get; } = Theme.Button("Continue", Swatch.Yellow, 480, 150).At(Anchor.Bottom, 0, ButtonsY);

        public Button Close { get; } = Theme.CloseButton();

        public T Show<T>(T popup)
            where T : BasePopup
        {
            // Only the halo is masked: at 900 it is larger than the 560 high well and would spill
            // over the frame. The burst and the card are siblings of the mask, so they may reach
            // past it.
            var light = new Widget().Stretched(10).Masked().With(Shine.Halo(900, Color.White.WithAlpha(0.45f)));

            // Beside the bar, not beside the upgrade button: it must never appear under a finger that is tapping that one.
            var cards = new Row { Spacing = 20 }.Across(Anchor.Top, -752, 108, 56).With(Progress.Widget, TopUp);
            // The bar takes the width that the fixed-size TopUp button and the spacing leave in
            // the row.
            Progress.Widget.Flex = 1;
            Frame.With(
                Name,
                cards,
                Upgrade,
                Continue,
                Theme.Well(Swatch.Purple).Across(Anchor.Top, -400, 560, 48).With(light, Burst, Card),
                Close);
            return Theme.Popup(popup, Frame, Close, Continue);
        }
    }
}
