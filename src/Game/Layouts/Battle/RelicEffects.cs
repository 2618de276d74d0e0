/*
 * Defines the visuals and sounds of the relics as layouts that are built on demand. Most go
 * through Effect, which joins a set of emitters to a height offset and a sound, and relies on
 * OneShot to despawn them after the longest particle life. The styles start from small recipes
 * such as Flash, Spray and Rising, or from those of BattleEffects, and are adjusted with record
 * copies. Icon, Bubble, FireTrail and LaserDot are built without OneShot, so nothing here ends
 * them.
 */
using static BattleEffects;

/// <summary>What the relics look and sound like. Each has a shape and a colour of its own, to be told apart in a crowd.</summary>
internal static class RelicEffects
{
    /// <summary>
    /// Lift for effects that belong at a figure's chest and not at its feet.
    /// </summary>
    private const float Chest = 1.6f;

    public static readonly Layout<RelicEffect> Icon = new(BuildIcon);

    /// <summary>
    /// The jaws shrink to 65% of their width, from 4.2 to 2.73, which reads as closing.
    /// </summary>
    public static readonly Layout<SceneObject> Bite = Effect("bite", () =>
    [
        new(Spray("drop", 5, 0.45f, Color.FromRgb(0xb6f27a))),
        new(Flash("bite", 4.2f, 0.5f) with { EndScale = 0.65f, PopIn = 0.15f, Angle = (-15, 15) }),
    ]);

    /// <summary>
    /// Naming the arguments lets the short lift come before the long list of emitters, although the
    /// method declares them the other way round.
    /// </summary>
    public static readonly Layout<SceneObject> Punch = Effect("punch", lift: Chest, emitters: () =>
    [
        new(Streaks(10, (0, 360), Color.White)),
        new(Flash("pow", 4.4f, 0.4f) with { Angle = (-20, 20) }),
    ]);

    /// <summary>
    /// The crack lives longest, so the whole effect stays for 1.3 seconds although the shards are
    /// gone after 0.65.
    /// </summary>
    public static readonly Layout<SceneObject> Slam = Effect("slam", () =>
    [
        OnGround(Flash("crack", 6, 1.3f) with { PopIn = 0.08f }),
        new(Ripple(3.4f) with { Life = 0.45f }),
        new(Spray("shard", 9, 0.7f, Color.FromRgb(0xb07d4f)) with { Area = new(1.5f, 0.6f), Speed = (9, 14), Life = 0.65f }),
    ]);

    /// <summary>
    /// The puff goes towards 180 and the streaks towards 0, so dust is left behind while the lines
    /// run ahead.
    /// </summary>
    public static readonly Layout<SceneObject> Dash = Effect("dash", lift: 1.1f, emitters: () =>
    [
        new(Cloud("puff", 180, 0.8f, Color.White)),
        new(Streaks(8, 0, Color.FromRgb(0x7fe6ff)) with { Area = new(1.2f, 1.2f), Speed = (3, 8), Drag = 0, Life = 0.55f }),
    ]);

    /// <summary>
    /// Without gravity the grains keep to a narrow fan of 28 degrees either side of direction 0,
    /// the way the sand cloud moves.
    /// </summary>
    public static readonly Layout<SceneObject> Sand = Effect("sand", lift: Chest, emitters: () =>
    [
        new(Flash("sand", 3.4f, 0.7f) with { Direction = 0, Speed = 2, Drag = 2, EndScale = 1.35f }),
        new(Spray("grain", 14, 0.24f, Color.White) with { Direction = (-28, 28), Speed = (3, 12), Gravity = 0, Drag = 3 }),
    ]);

    public static readonly Layout<SceneObject> Potion = Effect("potion", lift: Chest, emitters: () =>
    [
        new(Flash("swirl", 3.4f, 0.7f) with { Spin = -720, EndScale = 1.3f, Colors = [Swatch.Purple.Face] }),
        new(Rising("ring", 7, 0.6f) with { Colors = [Swatch.Purple.Face, Color.FromRgb(0xff8fe0)] }),
    ]);

    /// <summary>
    /// Has no AutoDespawn, so it stays until whoever spawned it removes it. The sprite itself is
    /// placed at chest height, since there is no SpawnLift here.
    /// </summary>
    public static readonly Layout<SceneObject> Bubble = new(() =>
        new SpriteView(Art.Effect("shield")).At(0, Chest).Scaled(1.05f).With(new SoundCue("Relic/shield")));

    /// <summary>
    /// Reuses the bubble's shield sprite. With no pop-in it is there at full width at once, then
    /// grows from 4.2 to 5.88 while it fades over its entire life.
    /// </summary>
    public static readonly Layout<SceneObject> Shatter = Effect("shatter", lift: Chest, emitters: () =>
    [
        new(Flash("shield", 4.2f, 0.25f) with { PopIn = 0, EndScale = 1.4f, FadeOut = 1 }),
        new(Spray("shard", 10, 0.6f, Color.FromRgb(0x9fe0ff)) with { Area = new(1.4f), Direction = (0, 360), Gravity = 14 }),
    ]);

    /// <summary>
    /// The glow is sorted just below the default order, behind the figure, while the rising signs
    /// keep the burst's own layer.
    /// </summary>
    public static readonly Layout<SceneObject> Heal = Effect("heal", () =>
    [
        new Particles(Glow(6, Swatch.Green.Face)).At(0, -1).Sorted(SortLayer.Default, -1),
        new(Rising("heal", 6, 1)),
    ]);

    /// <summary>
    /// The full circle replaces the direction given to Cloud, so the smoke spreads to all sides.
    /// </summary>
    public static readonly Layout<SceneObject> Summon = Effect("summon", lift: 1, emitters: () =>
    [
        new(Cloud("puff", 90, 1.1f, Swatch.Grey.Lip) with { Burst = 7, Direction = (0, 360), Speed = (3, 7) }),
        new(Spray("shuriken", 4, 0.9f, Color.White) with { Direction = (0, 360), Gravity = 0, Spin = 900 }),
    ]);

    /// <summary>
    /// The tombstone's 2 seconds set the length of the effect; the soil is gone after 0.6.
    /// </summary>
    public static readonly Layout<SceneObject> Grave = Effect("grave", () =>
    [
        new Particles(Flash("tombstone", 2.1f, 2) with { PopIn = 0.12f, FadeOut = 0.1f }).At(0, 1).Sorted(SortLayer.Default),
        new(Spray("drop", 5, 0.4f, Color.FromRgb(0x9a6a42))),
    ]);

    /// <summary>
    /// Rays and wings are sorted behind the figure, while the halo and sparks are not. The first
    /// three share a life of 0.9 seconds, and the sparks may last until 1.
    /// </summary>
    public static readonly Layout<SceneObject> Revival = Effect("revive", () =>
    [
        new Particles(Flash("rays", 8, 0.9f) with { Spin = 90, Colors = [Swatch.Yellow.Face] }).Sorted(SortLayer.Default, -1),
        new Particles(Flash("wings", 5.4f, 0.9f) with { Direction = 90, Speed = 1 }).At(0, -0.8f).Sorted(SortLayer.Default, -1),
        new Particles(Flash("halo", 1.9f, 0.9f)).At(0, 1),
        new(Rising("spark", 6, 0.7f) with { Colors = [Swatch.Yellow.Face] }),
    ]);

    /// <summary>
    /// The single peel overrides the spray's life with 0.9 seconds and is the last thing to vanish.
    /// </summary>
    public static readonly Layout<SceneObject> Slip = Effect("slip", () =>
    [
        new(Spray("drop", 5, 0.45f, Swatch.Yellow.Face)),
        new(Spray("peel", 1, 2, Color.White) with { Direction = (65, 115), Speed = 14, Life = 0.9f, Spin = 600, EndScale = 1 }),
    ]);

    /// <summary>
    /// The crack remains for 1.8 seconds, long after the blast has gone at 0.5 and the smoke at
    /// 0.8.
    /// </summary>
    public static readonly Layout<SceneObject> Explosion = Effect("explosion", () =>
    [
        OnGround(Flash("crack", 5, 1.8f) with { PopIn = 0.05f, Colors = [Swatch.Grey.Lip] }).At(0, -2),
        new(Cloud("puff", 90, 1.6f, Swatch.Grey.Lip) with { Burst = 7, Direction = (0, 360), Life = (0.6f, 0.8f) }),
        new(Flash("explosion", 6, 0.5f) with { EndScale = 1.25f, Angle = (0, 360) }),
        new(Spray("flame", 8, 1.1f, Color.White) with { Speed = (9, 15), Life = 0.7f, Spin = 0 }),
    ]);

    /// <summary>Pops in, and fades as the trap's time runs out.</summary>
    public static Particles Peel(float seconds) => new(Flash("peel", 2, seconds) with { PopIn = 0.08f, FadeOut = 0.1f });

    /// <summary>
    /// Emits continuously: 36 flames a second, each living 0.45 seconds, make about 16 at once.
    /// </summary>
    public static Particles FireTrail() => new(new ParticleStyle(Art.Effect("flame"))
    {
        Rate = 36,
        Life = 0.45f,
        Area = new(0.6f),
        Width = (0.9f, 1.5f),
        EndScale = 0.3f,
        Angle = (-50, -10),
        Trails = true,
    });

    public static SceneObject LaserDot()
    {
        // A count of 0 removes the spray's burst; the rate of 16 a second supplies the sparks for
        // as long as the dot exists.
        var sparks = Spray("spark", 0, 0.55f, Swatch.Red.Face) with { Rate = 16, Direction = (0, 360), Speed = 4, Gravity = 0 };
        return new SpriteView(Art.Effect("laser_dot")).With(new Particles(sparks), new SoundCue("Relic/laser"));
    }

    private static RelicEffect BuildIcon()
    {
        // Each relic name needs a texture of the same name in the Relics folder, so a new enum
        // value needs one too.
        var icons = Enum.GetValues<RelicName>().Select(name => Art.Texture($"Relics/{name}"));
        // Shared by the glow and the icon, so that both rise at the same speed for the same 1.1
        // seconds.
        var rise = Glow(3.4f, Color.White) with { Life = 1.1f, Direction = 90, Speed = 4, Drag = 4 };
        var effect = new RelicEffect
        {
            relicVfx = new Particles(rise) { PlaysOnEnable = false },
            relicParticle = new Particles(rise with { Tiles = [.. icons], Width = 1.9f }),
        };
        // The glow is the parent that carries both the component and the icon, so placing or
        // sorting it here positions the whole effect.
        effect.relicVfx.At(0, 0.5f).Sorted(SortLayer.Effects, 2).With(effect, effect.relicParticle);
        return effect;
    }

    /// <summary>
    /// The sound is a name below the Relic folder: "bite" becomes "Relic/bite". The emitters come
    /// as a function, so each build makes its own particles.
    /// </summary>
    private static Layout<SceneObject> Effect(string sound, Func<Particles[]> emitters, float lift = 0) =>
        new(() => OneShot(emitters()).With(new SpawnLift(lift), new SoundCue("Relic/" + sound)));

    private static Particles OnGround(ParticleStyle style) => new Particles(style).Sorted(SortLayer.Ground, 1);

    /// <summary>
    /// One motionless sprite, the base for most emitters here; callers add spin, growth or travel
    /// with a record copy.
    /// </summary>
    private static ParticleStyle Flash(string sprite, float width, float seconds) =>
        new(Art.Effect(sprite)) { Burst = 1, Life = seconds, Width = width, PopIn = 0.25f, FadeOut = 0.3f };

    private static ParticleStyle Glow(float width, Color color) => Flash("glow", width, 0.6f) with { Colors = [color] };

    /// <summary>
    /// Chips with a longer life, 0.4 to 0.6 seconds instead of 0.3 to 0.42.
    /// </summary>
    private static ParticleStyle Spray(string sprite, int count, float width, Color color) =>
        Chips(sprite, count, width, color) with { Life = (0.4f, 0.6f) };

    /// <summary>
    /// The 0 seconds passed to Flash never take effect, because Life is replaced here. Anything
    /// built on this lasts up to 1 second.
    /// </summary>
    private static ParticleStyle Rising(string sprite, int count, float width) => Flash(sprite, width, 0) with
    {
        Burst = count,
        Life = (0.6f, 1),
        Area = new(1.5f, 1.3f),
        Direction = 90,
        Speed = (1, 3),
    };

    /// <summary>
    /// Lines turned along their own path, so with a range of 0 to 360 they burst outwards like a
    /// star.
    /// </summary>
    private static ParticleStyle Streaks(int count, Between direction, Color color) => new(Art.Effect("speed_line"))
    {
        Burst = count,
        Life = 0.35f,
        Direction = direction,
        Speed = (16, 22),
        Drag = 5,
        Width = (1.8f, 2.8f),
        FacesTravel = true,
        Colors = [color],
    };
}
