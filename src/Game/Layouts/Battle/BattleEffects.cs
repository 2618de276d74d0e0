/// <summary>The pooled bursts of a brawl.</summary>
internal static class BattleEffects
{
    /// <summary>
    /// The chips outlast the impact, 0.42 seconds at most against 0.22, so they decide when this
    /// burst returns to its pool.
    /// </summary>
    public static readonly Layout<SceneObject> Hit = Burst(() => [Impact("hit", 1.7f), Chips("star", 2, 0.5f, Color.White)]);

    public static readonly Layout<SceneObject> Peck = Burst(() =>
        [Impact("spark", 1.7f), Chips("spark", 3, 0.6f, Swatch.Red.Face)]);

    public static readonly Layout<SceneObject> HeavyHit = Burst(() => [Impact("pow", 3), Chips("star", 4, 0.7f, Color.White)]);

    /// <summary>
    /// Directions 0 and 180 send one cloud to each side of the ripple.
    /// </summary>
    public static readonly Layout<SceneObject> Smoke = Burst(() =>
        [Ripple(2), Cloud("puff", 0, 0.9f, Color.White), Cloud("puff", 180, 0.9f, Color.White)]);

    public static readonly Layout<SceneObject> Dust = Burst(() => Landing(1));

    /// <summary>
    /// Size 2.2 gives puffs 2.42 to 3.52 wide, against 1.1 to 1.6 for ordinary dust.
    /// </summary>
    public static readonly Layout<SceneObject> HeavyDust = Burst(() => [Ripple(5), .. Landing(2.2f)]);

    public static readonly Layout<SceneObject> WhiteFeathers = Debris("feather", 0.8f, 0xffffff);

    public static readonly Layout<SceneObject> YellowFeathers = Debris("feather", 0.6f, 0xffdf5a);

    public static readonly Layout<SceneObject> BrownFeathers = Debris("feather", 0.9f, 0xd9823f);

    public static readonly Layout<SceneObject> Straw = Debris("shard", 0.5f, 0xf2c94c);

    public static readonly Layout<SceneObject> Wool = Debris("puff", 0.6f, 0xfff6e6);

    /// <summary>
    /// Uses Chips instead of Debris, so the drops fall under stronger gravity and are gone within
    /// 0.42 seconds.
    /// </summary>
    public static readonly Layout<SceneObject> Mud = Burst(() => [Chips("drop", 2, 0.4f, Color.FromRgb(0x9a6a42))]);

    /// <summary>
    /// Takes a function, not finished styles, so sprites are requested when the layout is built and
    /// not when this class is initialised. The function must return at least one style, since
    /// OneShot takes the longest life with Max, which throws on an empty array.
    /// </summary>
    public static Layout<SceneObject> Burst(Func<ParticleStyle[]> styles) =>
        new(() => OneShot(Array.ConvertAll(styles(), style => new Particles(style))));

    /// <summary>Plays its emitters once and returns to its pool when the longest is over.</summary>
    public static SceneObject OneShot(Particles[] emitters) => new SceneObject("Burst").Sorted(SortLayer.Effects)
        .With(emitters)
        .With(new AutoDespawn { lifeTime = emitters.Max(emitter => emitter.Style.Life.Max) });

    /// <summary>
    /// Two opposite clouds of three puffs each, so the dust parts to both sides of the landing.
    /// </summary>
    private static ParticleStyle[] Landing(float size)
    {
        var soil = Color.FromRgb(0xf3e2bd);
        return [Cloud("dust", 0, size, soil), Cloud("dust", 180, size, soil)];
    }

    /// <summary>
    /// A single sprite whose width varies by 15% either way, 1.445 to 1.955 for 1.7, and whose tilt
    /// varies too, so that repeated hits do not look identical.
    /// </summary>
    private static ParticleStyle Impact(string sprite, float width) => new(Art.Effect(sprite))
    {
        Burst = 1,
        Life = 0.22f,
        Width = (width * 0.85f, width * 1.15f),
        PopIn = 0.3f,
        FadeOut = 0.25f,
        Angle = (-30, 30),
    };

    /// <summary>
    /// Pieces thrown in an upward fan, then pulled down. RelicEffects derives its sprays from this
    /// style, so a change here reaches those as well.
    /// </summary>
    public static ParticleStyle Chips(string sprite, int count, float width, Color color) => new(Art.Effect(sprite))
    {
        Burst = count,
        Life = (0.3f, 0.42f),
        Direction = (20, 160),
        Speed = (6, 10),
        Gravity = 26,
        Width = width,
        EndScale = 0.7f,
        Spin = (-400, 400),
        Colors = [color],
    };

    /// <summary>
    /// Size scales the area, speed and width, but not the number of puffs or their life. The
    /// direction is the middle of a fan of 44 degrees, and the negative gravity lets the puffs
    /// drift upwards.
    /// </summary>
    public static ParticleStyle Cloud(string sprite, float direction, float size, Color color) => new(Art.Effect(sprite))
    {
        Burst = 3,
        Life = (0.35f, 0.55f),
        Area = new Vector2(0.3f, 0.15f) * size,
        Direction = (direction - 22, direction + 22),
        Speed = (4 * size, 9 * size),
        Drag = 5,
        Gravity = -4,
        Width = (1.1f * size, 1.6f * size),
        EndScale = 0.45f,
        PopIn = 0.2f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Colors = [color],
    };

    /// <summary>
    /// The width is the starting one: a ripple of 2 grows to 4.4 before it ends.
    /// </summary>
    public static ParticleStyle Ripple(float width) => new(Art.Effect("shockwave"))
    {
        Burst = 1,
        Life = 0.3f,
        Width = width,
        EndScale = 2.2f,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// Two light pieces that float more than chips do, through lower gravity, more drag and a
    /// longer life. The given width is the upper limit: 0.8 yields pieces from 0.64 to 0.8.
    /// </summary>
    private static Layout<SceneObject> Debris(string sprite, float width, int rgb) => Burst(() =>
    [
        new ParticleStyle(Art.Effect(sprite))
        {
            Burst = 2,
            Life = (0.6f, 0.85f),
            Area = new(0.4f),
            Direction = (15, 165),
            Speed = (6, 11),
            Drag = 4,
            Gravity = 7,
            Width = (width * 0.8f, width),
            Angle = (0, 360),
            Spin = (-220, 220),
            Colors = [Color.FromRgb(rgb)],
        },
    ]);
}
