namespace Scuffle.Engine;

/// <summary>How an emitter's particles look and move, in its own units: world units, or reference units under a canvas.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Tiles)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 0.5f;

    /// <summary>Half the size of the ellipse in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>Downwards; a negative one makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose each second; above 1 stops them quickly.</summary>
    public float Drag { get; init; }

    public Between Width { get; init; } = 1;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of a life spent popping up from nothing.</summary>
    public float PopIn { get; init; }

    /// <summary>The share of a life spent fading at its end.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points each particle's right side the way it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Leaves them behind when the emitter moves.</summary>
    public bool Trails { get; init; }

    /// <summary>Each takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Math.Min(Life.Max, Duration)) + 1;
}
