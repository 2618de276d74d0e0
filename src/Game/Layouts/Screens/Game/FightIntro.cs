/// <summary>Two bands slam in with the avatars of their sides and meet at a "VS", then make way for "FIGHT!".</summary>
internal sealed class FightIntro
{
    private const float BandHeight = 520;
    /// <summary>
    /// The bands are 2200 wide, so at this distance from the centre their nearer edge is still 1200
    /// away.
    /// </summary>
    private const float Offstage = 2300;
    /// <summary>
    /// The moment the avatars arrive, in seconds from the clip's start. The pop sound, the shaking
    /// of the stage, the ring and the landing of "VS" all hang on it, so move the hit here and not
    /// in single keys.
    /// </summary>
    private const float Impact = 0.42f;
    private const float StartLength = 0.75f;
    private const float EndLength = 0.8f;

    /// <summary>
    /// The shade, the stage, "FIGHT!" and the ring start at zero alpha, so nothing shows until a
    /// clip plays. "VS" needs no fade of its own because the hidden stage contains it.
    /// </summary>
    private readonly Widget shade = Image.Plain(Theme.Ink).Stretched().Faded(0);
    private readonly Widget stage = new Widget("Stage").Turned(7).Faded(0);
    private readonly Widget versus = Burst("VS", 160, Swatch.Purple, 370, 330);
    private readonly Widget fight = Burst("FIGHT!", 190, Swatch.Red, 1060, 640).Faded(0);
    private readonly Widget ring = new Image(Art.Effect("ring")).Sized(600).Faded(0);
    /// <summary>
    /// Both bands are assigned in the constructor because they use the avatar rows, and a field
    /// initializer cannot read instance members.
    /// </summary>
    private readonly Widget blue;
    private readonly Widget red;

    public FightIntro()
    {
        // The bands overlap by 20: blue is centred at -260 and its top edge is at 0, red is
        // centred at 240 and its bottom edge is at -20. Blue is added after red and covers the
        // seam.
        blue = Band(Swatch.Blue, Allies.At(0, -30)).At(0, -BandHeight / 2);

        // Mirrored, so that the enemies face the guys.
        red = Band(Swatch.Red, Enemies.At(0, 70)).At(0, BandHeight / 2 - 20).Scaled(-1, 1);
        Root = new Widget("Intro").Stretched().With(shade, stage.With(red, blue, ring, versus, fight));
        // The clips take the widgets as targets while they are being built, so both bands must be
        // assigned before this line.
        Animator = Root.Add(new Animator(Start(), End()));
    }

    public Widget Root { get; }

    public Animator Animator { get; }

    public Row Allies { get; } = new() { Spacing = 6 };

    public Row Enemies { get; } = new() { Spacing = 6 };

    private static Widget Band(Swatch swatch, Row avatars) => new Image(Skins.Button(swatch)).Sized(2200, BandHeight).With(
        new Particles(new ParticleStyle(Art.Effect("speed_line"))
        {
            Rate = 45,
            Area = new Vector2(900, BandHeight * 0.36f),
            Direction = 0,
            Speed = (1500, 2400),
            Width = (240, 460),
            Life = 0.35f,
            Colors = [Color.White.WithAlpha(0.55f)],
        }),
        avatars.Sized(800, BandHeight).Scaled(1.15f));

    /// <summary>
    /// The burst gives up its aspect ratio to fill the whole box, which for "FIGHT!" is much wider
    /// than high.
    /// </summary>
    private static Widget Burst(string text, float textSize, Swatch swatch, float width, float height) => new Widget(text).With(
        new Image(Skins.Burst(swatch)) { KeepsAspect = false }.Sized(width, height),
        Theme.Title(text, textSize, Swatch.Yellow.Face).Sized(width, height));

    /// <summary>
    /// Blue enters from the left and red follows 0.06 later from the right. Both avatar rows start
    /// at -700, yet the enemies come from the right, because their row lies inside the mirrored
    /// band. The shake fades out through -26, 16 and -8 and is back at 0 by 0.64, before the clip
    /// ends at 0.75.
    /// </summary>
    private Clip Start() => new Clip(UIGameBattle.StartClip, StartLength)
        .Event(0, "UI/whoosh")
        .Event(Impact, "UI/pop")
        .Key(shade, Keyed.Alpha, (0, 0), (0.2f, 0.55f))
        .Key(stage, Keyed.Alpha, (0, 1))
        .Key(stage, Keyed.Y, (Impact, 0), (Impact + 0.04f, -26), (Impact + 0.1f, 16), (Impact + 0.16f, -8), (Impact + 0.22f, 0))
        .Key(blue, Keyed.X, (0, -Offstage), (0.25f, 0, Ease.OutCubic))
        .Key(red, Keyed.X, (0.06f, Offstage), (0.31f, 0, Ease.OutCubic))
        .Key(Allies, Keyed.X, (0.05f, -700), (Impact, 0, Ease.OutBack))
        .Key(Enemies, Keyed.X, (0.11f, -700), (Impact, 0, Ease.OutBack))
        .Key(versus, Keyed.Alpha, (0.26f, 0), (0.34f, 1))
        .Key(versus, Keyed.Scale, (0.26f, 3.5f), (Impact, 0.85f, Ease.InQuad), (0.6f, 1, Ease.OutBack))
        .Key(ring, Keyed.Alpha, (Impact - 0.01f, 0), (Impact, 1), (StartLength, 0))
        .Key(ring, Keyed.Scale, (Impact, 0.5f), (StartLength, 2.6f, Ease.OutQuad));

    /// <summary>
    /// The first keys repeat the values Start ends with, such as 0.55 for the shade and 1 for "VS",
    /// so the change of clip does not jump. Each band leaves on the side opposite to its entry, and
    /// "FIGHT!" appears as "VS" shrinks to nothing at 0.14.
    /// </summary>
    private Clip End() => new Clip(UIGameBattle.EndClip, EndLength)
        .Event(0.1f, "UI/fight")
        .Key(shade, Keyed.Alpha, (0, 0.55f), (0.5f, 0))
        .Key(stage, Keyed.Alpha, (0, 1))
        .Key(blue, Keyed.X, (0, 0), (0.25f, Offstage, Ease.InQuad))
        .Key(red, Keyed.X, (0, 0), (0.25f, -Offstage, Ease.InQuad))
        .Key(versus, Keyed.Scale, (0, 1), (0.14f, 0, Ease.InBack))
        .Key(fight, Keyed.Alpha, (0.1f, 0), (0.14f, 1), (0.64f, 1), (EndLength, 0))
        .Key(fight, Keyed.Scale, (0.1f, 0.2f), (0.3f, 1, Ease.OutBack), (0.64f, 1.06f), (EndLength, 1.7f, Ease.InQuad))
        .Key(ring, Keyed.Alpha, (0.13f, 0), (0.14f, 1), (0.55f, 0))
        .Key(ring, Keyed.Scale, (0.14f, 0.6f), (0.55f, 3.2f, Ease.OutQuad));
}
