/// <summary>
/// Builds the popup in which a pack is torn open and its cards are laid out. Build puts the rig,
/// the card spread, the particles and two full-size tap targets into one content widget, then gives
/// the popup references to them along with the names of the rig's clips and its event. Reward cards
/// and smoke are not placed in the content: the popup gets pools of them, made from the two static
/// layouts. The effects share MouthY, so they stay on the tear if the pack is moved.
/// </summary>
internal static class OpenPackPopup
{
    private const float PackY = -40;
    /// <summary>
    /// With the rig's numbers this is -40 + (240 - 72) * 1.75 = 254. The scale is already in
    /// MouthHeight and must not be applied again.
    /// </summary>
    private const float MouthY = PackY + PackRig.MouthHeight;
    private const float NameRoom = 44;

    private static readonly Layout<UIOpenPackReward> RewardCard = new(BuildRewardCard);
    private static readonly Layout<Particles> Smoke = new(BuildSmoke);

    public static UIPopupOpenPack Build()
    {
        var pack = PackRig.Build();
        // A cell is a little larger than a reward card, which leaves 26 between columns and 30
        // between rows, with the name strip counted in the height.
        var spread = new CardSpread(new Vector2(Cards.Width + 26, Cards.Height + NameRoom + 30), largestScale: 1.6f);
        var close = Theme.Tappable(null).Named("Close").Stretched();
        var open = Theme.Tappable(null, Prompt("Tap to open!", 72)).Named("Open").Stretched();
        var title = Theme.Ribbon("Your new cards!", Swatch.Red, 960, 190).At(Anchor.Top, 0, -230).PoppingIn();
        // Order decides what covers what. The flying card backs come before the pack, so they seem
        // to leave from behind it, and the burst comes after the spread. Both tap targets fill the
        // view, and open follows close so that the first tap lands on it.
        var content = new Widget("Content").Stretched().With(
            Theme.Backdrop(Swatch.Dark).Stretched(-600),
            Shine.Halo(1700).At(0, PackY),
            CardBacks().At(0, MouthY - 150).Keep(out var cardBacks),
            pack.Widget.At(0, PackY),
            spread.Stretched(30, 350, 30, 310),
            Shine.Burst().With(Confetti()).At(0, MouthY).Keep(out var burst),
            title,
            Prompt("Tap to close", 54).Keep(out var tapToClose),
            close,
            open);
        var popup = new UIPopupOpenPack
        {
            rewardPool = RewardCard.Pool,
            smokeVfxPool = Smoke.Pool,
            rewardHolder = spread,
            sgPack = pack,
            layoutRewards = spread,
            closeBtn = close,
            tapToCloseTxt = tapToClose,
            titleTxt = title,
            openPackBtn = open,
            animIdle = PackRig.Idle,
            animOpen = PackRig.Open,
            animUnpack = PackRig.Unpack,
            eventOpen = PackRig.Burst,
            openVFX = burst,
            unpackVFX = cardBacks,
        };
        // Only this target is wired here, since close goes to Theme.Popup.
        open.Clicked += popup.OnClickOpenPack;
        return Theme.Popup(popup, content, close);
    }

    private static Label Prompt(string text, float size) =>
        Theme.Title(text, size).Sized(800, 110).At(Anchor.Bottom, 0, 220).Looping(Keyed.Scale, (0, 1), (0.6f, 1.08f), (1.2f, 1));

    /// <summary>
    /// Both faces are built in the same place because one pooled card can stand for a unit or a
    /// relic. The popup's rt and canvasGroup are the inner widget, not the root, so moving or
    /// fading it leaves the root where the spread has put it.
    /// </summary>
    private static UIOpenPackReward BuildRewardCard()
    {
        var (unit, relic) = (Cards.Unit(), Cards.Relic());
        // The faces are raised by half of NameRoom, 22, which frees a strip of 44 at the foot of
        // the root. A label of that height centred on -Cards.Height / 2 fills it exactly.
        var name = Theme.Title("", 28).Sized(Cards.Width + 24, NameRoom).At(0, -Cards.Height / 2);
        var faces = new Widget("Faces").With(unit.Widget.At(0, NameRoom / 2), relic.Widget.At(0, NameRoom / 2), name);
        return new Widget("Reward").Sized(Cards.Width, Cards.Height + NameRoom).With(faces)
            .Add(new UIOpenPackReward { rt = faces, canvasGroup = faces, cardUnit = unit, cardRelic = relic, nameTxt = name });
    }

    private static Particles BuildSmoke() => new(new ParticleStyle(Art.Effect("puff"))
    {
        Burst = 20,
        Life = (0.35f, 0.55f),
        Area = new Vector2(100, 140),
        Speed = (600, 900),
        Drag = 4,
        Width = (90, 140),
        EndScale = 0.4f,
        Spin = (-120, 120),
    });

    /// <summary>
    /// Two at once and then 20 a second for half a second make about a dozen cards, thrown within
    /// 14 degrees of straight up. It must not play on enable, because the popup starts it as
    /// unpackVFX.
    /// </summary>
    private static Particles CardBacks() => new(new ParticleStyle(Art.Texture("Packs/card_back"))
    {
        Burst = 2,
        Rate = 20,
        Duration = 0.5f,
        Life = 0.6f,
        Direction = (76, 104),
        Speed = (2300, 2900),
        Width = 250,
        EndScale = 1.2f,
        FadeOut = 0.15f,
        Spin = (-140, 140),
    })
    { PlaysOnEnable = false };

    /// <summary>
    /// The wide upward fan is slowed by drag and then pulled back down by gravity.
    /// </summary>
    private static Particles Confetti() => new(new ParticleStyle(Art.Effect("confetti"))
    {
        Burst = 90,
        Life = (1.6f, 2.8f),
        Direction = (10, 170),
        Speed = (700, 2600),
        Drag = 2.5f,
        Gravity = 1300,
        Width = (24, 42),
        Angle = (0, 360),
        Spin = (-500, 500),
        Colors = [Swatch.Yellow.Face, Swatch.Green.Face, Swatch.Blue.Face, Swatch.Red.Face, Swatch.Purple.Face],
    });
}
