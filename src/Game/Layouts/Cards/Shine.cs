/// <summary>The light and sparks round a card that is being shown off.</summary>
internal static class Shine
{
    private static readonly Color[] Gold = [Color.White, Swatch.Yellow.Face];

    /// <summary>Turning rays on a glow, with twinkles drifting up through them.</summary>
    public static Widget Halo(float size, Color? rays = null) => new Widget("Halo").With(
        new Image(Art.Effect("rays")).Tinted(rays ?? Swatch.Yellow.Face).Sized(size).Spinning(24),
        new Image(Art.Effect("glow")).Tinted(Color.White.WithAlpha(0.7f)).Sized(size * 0.7f),
        new Particles(new ParticleStyle(Art.Effect("spark"))
        {
            Rate = 7,
            Life = (1, 1.8f),
            Area = new Vector2(0.36f, 0.22f) * size,
            Direction = 90,
            Speed = (15, 50),
            Width = (30, 70),
            PopIn = 0.35f,
            Colors = Gold,
        }));

    /// <summary>A flash of rays, a ring, and a shower of stars and sparks.</summary>
    public static Particles Burst()
    {
        var flash = new ParticleStyle(Art.Effect("rays")) { Burst = 1, Life = 0.6f, Width = 700, EndScale = 2.4f, Spin = 90 };
        var ring = new ParticleStyle(Art.Effect("ring")) { Burst = 1, Life = 0.35f, Width = 420, EndScale = 2.4f };
        var stars = new ParticleStyle(Art.Effect("star"))
        {
            Burst = 18,
            Life = (0.7f, 1.1f),
            Speed = (1400, 2300),
            Drag = 3,
            Gravity = 900,
            Width = (44, 88),
            Spin = (-300, 300),
        };
        var sparks = stars with { Tiles = [Art.Effect("spark")], Burst = 26, Speed = (1000, 2400), Gravity = 0, Colors = Gold };
        return Idle(flash with { FadeOut = 1, Colors = [Swatch.Yellow.Face] })
            .With(Idle(ring with { FadeOut = 0.9f }), Idle(stars), Idle(sparks));
    }

    private static Particles Idle(ParticleStyle style) => new(style) { PlaysOnEnable = false };
}
