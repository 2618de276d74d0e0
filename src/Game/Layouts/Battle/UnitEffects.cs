/// <summary>The effects that a unit carries and switches on and off.</summary>
internal static class UnitEffects
{
    private const int StarCount = 3;
    /// <summary>
    /// Sets both the length of the clip and the time of the last key in Wave, so the keys fill the
    /// clip exactly.
    /// </summary>
    private const float OrbitSeconds = 0.8f;

    public static SceneObject StunStars()
    {
        var stars = new SceneObject("Stun");
        var orbit = new Clip("orbit", OrbitSeconds);
        for (int i = 0; i < StarCount; i++)
        {
            // The cast prevents integer division, which would give 0 for every star and stack
            // them. With three stars the phases are 0, 1/3 and 2/3 of a turn.
            float phase = (float)i / StarCount;
            stars.With(new SpriteView(Art.Effect("star")).Scaled(0.7f).Keep(out var star));
            // X runs a quarter turn ahead of Y, which makes a flat ellipse 0.9 by 0.25. Scale
            // swings against Y: at the top (Y 0.25) it is 0.75, at the bottom 1.25, so the lower
            // stars look nearer. The first star starts at X 0.9, Y 0, scale 1, and its thirteenth
            // key returns there, so the loop has no jump.
            orbit.Key(star, Keyed.X, Wave(phase + 0.25f, 0, 0.9f))
                .Key(star, Keyed.Y, Wave(phase, 0, 0.25f))
                .Key(star, Keyed.Scale, Wave(phase, 1, -0.25f));
        }

        return stars.With(new Animator(orbit) { DefaultClip = orbit.Name });
    }

    public static SceneObject Ghost() => new Particles(new ParticleStyle(Art.Effect("ghost"))
    {
        Burst = 1,
        Life = 1.2f,
        Direction = (80, 100),
        Speed = 2,
        Gravity = -2,
        Width = 1.35f,
        PopIn = 0.2f,
        FadeOut = 0.6f,
        Angle = (-8, 8),
        Spin = (-14, 14),
        Colors = [Color.White.WithAlpha(0.85f)],
    }).At(0, 1).Sorted(SortLayer.Effects);

    public static SceneObject Swish() => Swish("slash", 1.1f, 0.16f);

    public static SceneObject FierySwish() => Swish("slash_fire", 2.2f, 0.28f);

    /// <summary>
    /// Uses a Rate where the ghost and the swishes use a Burst of one, so it suits a state that
    /// lasts rather than a single event.
    /// </summary>
    public static SceneObject Sparks() => new Particles(new ParticleStyle(Art.Effect("bolt"))
    {
        Rate = 6,
        Life = 0.45f,
        Area = new(0.9f, 1.1f),
        Direction = 90,
        Speed = 1.5f,
        Width = (0.5f, 0.75f),
        PopIn = 0.3f,
        Angle = (-25, 25),
    }).At(0, 1.5f);

    public static SceneObject Steam() => new Particles(new ParticleStyle(Art.Effect("steam"))
    {
        Rate = 7,
        Life = 0.6f,
        Area = new(0.6f, 0.1f),
        Direction = (70, 110),
        Speed = 2,
        Width = (0.5f, 0.75f),
        PopIn = 0.3f,
        Colors = [Color.White, Swatch.Red.Face],
    });

    /// <summary>
    /// The shared stroke behind both public swishes, which differ only in sprite, width and
    /// duration. The single particle lives for the given seconds, so a longer time also carries it
    /// further at the same speed.
    /// </summary>
    private static Particles Swish(string sprite, float width, float seconds) => new(new ParticleStyle(Art.Effect(sprite))
    {
        Burst = 1,
        Life = seconds,
        Direction = 0,
        Speed = 4,
        Width = width,
        EndScale = 1.3f,
        Angle = 25,
        Spin = -260,
        FadeOut = 0.6f,
    });

    /// <summary>One turn of a sine wave, in enough keys to look round.</summary>
    private static Key[] Wave(float phase, float middle, float swing) =>
    [
        .. Enumerable.Range(0, 13).Select(i =>
            new Key(OrbitSeconds * i / 12, middle + swing * float.SinPi(2 * (phase + i / 12f)), Ease.Linear)),
    ];
}
