/// <summary>
/// Builds the victory and defeat popups on a common base. Each creates a Parts object, which makes
/// the progress bar, the coin flight and the frame; then it fills its popup's fields from those
/// parts and adds its own buttons and rewards. Assemble finishes the work by stacking everything in
/// a fixed order and handing it to Theme.Popup. Positions are derived from the frame's place and
/// height, so backdrop, guys and ribbon move together when FrameY changes.
/// </summary>
internal static class ResultPopups
{
    private const float FrameY = -20;
    private const float FrameHeight = 690;
    /// <summary>
    /// The top edge of the frame: -20 + 345 = 325.
    /// </summary>
    private const float RibbonY = FrameY + FrameHeight / 2;
    private const float RewardY = FrameY - 130;
    private const float UpperButtonY = -490;
    private const float LowerButtonY = -680;

    /// <summary>
    /// The popup must exist before its buttons are wired, as the handlers are its own methods. No
    /// close button is passed on, so leaving goes through the popup's own buttons.
    /// </summary>
    public static UIPopupWin Win()
    {
        var parts = new Parts("VICTORY!", Swatch.Red, Swatch.Green, ResultGuys.Cheering());
        var popup = new UIPopupWin
        {
            rewardHolder = RewardTiles.Shelf(820).At(0, RewardY),
            btnX2RewardAds = Theme.Button("x2 Reward", Swatch.Yellow, 600, 160, icon: "ad").PoppingIn(),
            continueBtn = Theme.Button("Continue", Swatch.Green, 450, 150).At(-240, 0).PoppingIn(),
            nextBtn = Theme.Button("Next Level", Swatch.Blue, 450, 150).At(240, 0).PoppingIn(),
            tutHand = Theme.Hand().Widget.At(120, -20),
            sg = parts.Guys,
            winAnim = ResultGuys.Entrance,
            idleAnim = ResultGuys.Idle,
            progressRoot = parts.Bar,
            progressFill = parts.Fill,
            progressTween = parts.Percent,
            coinFly = parts.Coins,
        };
        // The hand is a child of the button and so moves with it. With returns the button, which
        // lets Clicked be wired in the same statement.
        popup.continueBtn.With(popup.tutHand).Clicked += popup.OnContinue;
        popup.nextBtn.Clicked += popup.OnNext;
        // The column holds 160 + 35 + 150 = 345 in its 350 and is centred at -585, midway between
        // the two button heights that the defeat popup uses directly. In the lower row Continue
        // comes after Next, so that its hand is drawn over the neighbour.
        var buttons = new Column { Align = 0, Spacing = 35 }.Sized(1000, 350).At(0, (UpperButtonY + LowerButtonY) / 2).With(
            popup.btnX2RewardAds, new Widget("Ways on").Sized(1000, 150).With(popup.nextBtn, popup.continueBtn));
        return parts.Assemble(popup, Shine.Halo(1700).At(0, RibbonY + 170), popup.rewardHolder, buttons, Confetti());
    }

    /// <summary>
    /// Unlike the victory popup, it shows a single resource tile in place of a shelf. The replay
    /// button is not stored in a field, since its callback is given when it is made.
    /// </summary>
    public static UIPopupLose Lose()
    {
        var parts = new Parts("DEFEAT", Swatch.Dark, Swatch.Yellow, ResultGuys.Moping());
        var popup = new UIPopupLose
        {
            rewardItem = RewardTiles.Resource(),
            continueBtn = Theme.Button("Continue", Swatch.Blue, 520, 150).At(0, LowerButtonY).PoppingIn(),
            sg = parts.Guys,
            loseAnim = ResultGuys.Entrance,
            idleAnim = ResultGuys.Idle,
            progressRoot = parts.Bar,
            progressFill = parts.Fill,
            progressTween = parts.Percent,
            coinFly = parts.Coins,
        };
        popup.continueBtn.Clicked += popup.OnContinue;
        var replay = Theme.Button("Try Again", Swatch.Green, 600, 160, popup.OnReset, "replay").At(0, UpperButtonY);
        return parts.Assemble(popup, Gloom(), popup.rewardItem.Widget.At(0, RewardY), replay, popup.continueBtn);
    }

    /// <summary>One bang from behind the ribbon, then a steady fall from the top of the view.</summary>
    private static Widget Confetti()
    {
        var fall = new ParticleStyle(Art.Effect("confetti"))
        {
            Rate = 14,
            Life = (3, 4.5f),
            Area = new Vector2(760, 10),
            Direction = (250, 290),
            Speed = (180, 380),
            Width = (20, 34),
            Angle = (0, 360),
            Spin = (-320, 320),
            Colors = [Swatch.Yellow.Face, Swatch.Green.Face, Swatch.Blue.Face, Swatch.Red.Face, Swatch.Purple.Face, Color.White],
        };
        // The copy keeps the colours, width, angle and spin of the fall. Rate has to be set to 0,
        // or the bang would go on shedding 14 pieces a second after its burst of 90.
        var bang = fall with
        {
            Rate = 0,
            Burst = 90,
            Life = (1.4f, 2.4f),
            Area = new Vector2(300, 20),
            Direction = (20, 160),
            Speed = (700, 2300),
            Drag = 2.4f,
            Gravity = 900,
        };
        // The fall hangs on the top edge of the view and so follows the screen's height, while the
        // bang is tied to the ribbon, at 325 + 100 = 425.
        return new Widget("Confetti").Stretched().With(
            new Widget().At(Anchor.Top, 0, 40).With(new Particles(fall)), new Particles(bang).At(0, RibbonY + 100));
    }

    /// <summary>
    /// The streaks fall at 262 degrees, 8 off straight down, and so drift to the left; their source
    /// is set 100 to the right to make up for some of that.
    /// </summary>
    private static Widget Gloom() => new Widget("Gloom").Stretched().With(
        new Image(Art.Effect("glow")).Tinted(Swatch.Blue.Face.WithAlpha(0.5f)).Sized(1400).At(0, RibbonY + 120),
        new Widget().At(Anchor.Top, 100, 60).With(new Particles(new ParticleStyle(Art.Effect("speed_line"))
        {
            Rate = 60,
            Life = (0.9f, 1.4f),
            Area = new Vector2(860, 10),
            Direction = 262,
            Speed = (1500, 1900),
            Width = (70, 130),
            FacesTravel = true,
            Colors = [Swatch.Blue.Face.WithAlpha(0.55f), Color.White.WithAlpha(0.3f)],
        })));

    /// <summary>What both results are made of.</summary>
    private sealed class Parts
    {
        private readonly Widget frame;

        /// <summary>
        /// The widgets made here belong to one popup, so each result needs its own Parts.
        /// </summary>
        public Parts(string title, Swatch ribbon, Swatch progress, Skeleton guys)
        {
            Guys = guys;
            Bar = Theme.Bar(progress, out var fill).Sized(690, 80).At(0, 180).With(Theme.Title("", 48).Keep(out var percent));
            Fill = fill;
            // The tween is attached to the bar and writes to the label inside it, adding the
            // percent sign itself, so callers deal in plain numbers.
            Percent = Bar.Add(new NumberTween { numberText = percent, suffix = "%" });
            // The coins start at the height of the rewards and wait to be played, instead of
            // flying as soon as the popup is enabled.
            Coins = new CoinFlight
            {
                coins = new Particles(Theme.FlyingIcons("coin", 12)) { PlaysOnEnable = false }.At(0, RewardY),
                counter = Theme.CoinCounter(),
            };
            frame = Theme.PopupFrame(title, ribbon, 900, FrameHeight).At(0, FrameY)
                .With(Bar, Theme.Caption("Rewards", 48).Sized(400, 64).At(0, 72));
        }

        public Skeleton Guys { get; }

        public Image Bar { get; }

        public Image Fill { get; }

        public NumberTween Percent { get; }

        public CoinFlight Coins { get; }

        /// <summary>
        /// Later widgets cover earlier ones: backdrop, guys, frame, the caller's own widgets, then
        /// the counter and coins. The guys must come before the frame to rise from behind its
        /// ribbon, and the coins stay last so that nothing hides their flight. T has to be a
        /// ResultPopup because the coins' arrival is bound to OnCoinSound.
        /// </summary>
        public T Assemble<T>(T popup, Widget backdrop, params IEnumerable<Element> front)
            where T : ResultPopup
        {
            Coins.Arrived += popup.OnCoinSound;
            var content = new Widget("Content").Stretched()
                .With(backdrop, Guys.Widget.At(0, RibbonY + 10), frame)
                .With(front)
                .With(Coins.counter.Widget.At(Anchor.TopLeft, 190, -90), Coins.coins, Coins);
            return Theme.Popup(popup, content);
        }
    }
}
