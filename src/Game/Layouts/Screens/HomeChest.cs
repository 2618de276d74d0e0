/// <summary>The home screen's chest of coins for an advertisement. It is built waiting.</summary>
internal static class HomeChest
{
    /// <summary>
    /// Each name serves twice, as the name of a clip in Rig and as the animation name given to the
    /// script, so the two must stay equal.
    /// </summary>
    private const string Open = "open";
    private const string Closed = "closed";

    public static UIButtonCoinAds Build()
    {
        // The glow and the sparks start inactive, and the icon and the plate start with the same
        // pictures as waitSprite and bgWait, so the first frame already agrees with the waiting
        // state.
        var glow = new Image(Art.Effect("rays")).Tinted(Swatch.Cream.Face).Sized(330).At(0, 30).Inactive().Spinning(14);
        var sparks = new Particles(Sparks()).At(0, 90).Inactive();
        var rig = Rig();
        var icon = Theme.Icon("timer", 76).At(Anchor.TopRight, -28, -40);
        var timer = Theme.Title("", 34).Stretched(14, 0, 14, 8);
        var plate = new Image(Skins.Button(Swatch.Dark)).Sized(210, 68).At(Anchor.Bottom, 0, 34).With(timer);
        var chest = new UIButtonCoinAds
        {
            iconName = IconName.CoinAds,
            icon = icon,
            waitSprite = Art.Icon("timer"),
            readySprite = Art.Icon("ad"),
            iconSg = rig,
            openAnim = Open,
            closeAnim = Closed,
            timerTxt = timer,
            timerBg = plate,
            bgWait = Skins.Button(Swatch.Dark),
            bgReady = Skins.Button(Swatch.Green),
            glowVfx = glow,
            vfxHolder = sparks,
        };
        // The script is created before its button because the button takes OnClick at once; With
        // then attaches it to that same button. The glow comes first to lie behind the chest.
        Theme.Tappable(chest.OnClick, glow, rig, sparks, icon, plate).Named("CoinChest").Sized(210, 230).With(chest);
        return chest;
    }

    private static Skeleton Rig()
    {
        // The parts are layered from back to front as open lid, coins, base and closed lid, so the
        // coins seem to rise from inside. The pivot at the bottom keeps the chest standing on its
        // place when its height is squashed.
        var (openLid, coins, lid) = (Part("lid-open"), Part("coins"), Part("lid"));
        var body = new Widget("Chest").Sized(180).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 44)
            .With(openLid, coins, Part("base"), lid);
        // Hides the closed lid for the whole clip. The chest squashes, hops and lands by 0.55, the
        // coins follow about 0.1 later, and a shrinking wobble ends at 1.15; the rest, up to 1.8,
        // is a pause.
        var open = new Clip(Open, 1.8f)
            .Key(lid, Keyed.Alpha, (0, 0))
            .Key(body, Keyed.ScaleY, (0, 1), (0.15f, 0.88f), (0.3f, 1.1f), (0.55f, 0.95f), (0.7f, 1))
            .Key(body, Keyed.Y, (0.15f, 0), (0.35f, 20, Ease.OutQuad), (0.55f, 0, Ease.InQuad))
            .Key(coins, Keyed.Y, (0.25f, 0), (0.45f, 12, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Key(body, Keyed.Rotation, (0.7f, 0), (0.8f, 5), (0.92f, -5), (1.04f, 3), (1.15f, 0));
        // Hides the open lid and the coins, leaving the base and the closed lid, which breathe by
        // 4 percent.
        var closed = new Clip(Closed, 2.6f)
            .Key(openLid, Keyed.Alpha, (0, 0))
            .Key(coins, Keyed.Alpha, (0, 0))
            .Key(body, Keyed.ScaleY, (0, 1), (1.3f, 1.04f), (2.6f, 1));
        return body.Add(new Skeleton(open, closed));
    }

    /// <summary>
    /// Every part fills the same square, so the pictures line up without offsets of their own.
    /// </summary>
    private static Image Part(string name) => new Image(Art.Icon("chest#" + name)).Stretched();

    private static ParticleStyle Sparks() => new(Art.Effect("spark"))
    {
        Rate = 3,
        Life = 0.9f,
        Area = new Vector2(100, 30),
        Direction = 90,
        Speed = 40,
        Width = (28, 48),
        PopIn = 0.3f,
    };
}
