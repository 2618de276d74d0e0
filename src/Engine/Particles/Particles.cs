/*
 * Runs a pool of particles in a fixed array whose first count entries are the live ones. Play sets
 * the emission time and emits the burst; OnLateFrame then emits what the rate owes, moves and ages
 * the pool through Advance, and raises the events. Draw changes no particle: it works out size,
 * fade and the pull towards the attractor from each one's age. Positions are relative to the
 * emitter, or to the place of birth when the style trails.
 */
namespace Scuffle.Engine;

/// <summary>An emitter, in the world or the interface. Play, stop and clear reach the emitters directly below it.</summary>
public sealed class Particles(ParticleStyle style) : SceneObject
{
    /// <summary>The share of a life that a particle flies freely before an attractor takes it.</summary>
    private const float FreeFlight = 0.35f;

    // Not the dice: what is only seen must not change how a battle goes.
    private static readonly RunLocal<Random> random = new(() => new Random(Runtime.Current.Host.Seed));

    private readonly Particle[] particles = new Particle[style.Capacity];
    private int count;
    private float emittingFor;
    /// <summary>
    /// Fractions of a particle carried between frames: with a rate of 30 at 60 frames a second,
    /// each frame adds 0.5 and every second one emits.
    /// </summary>
    private float owed;

    /// <summary>A particle has reached the attractor.</summary>
    public event Action? Arrived;

    /// <summary>The last particle has gone.</summary>
    public event Action? Finished;

    public ParticleStyle Style => style;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The tile that new particles show; null picks one at random.</summary>
    public int? Tile { get; set; }

    /// <summary>Every particle ends its life here, without fading.</summary>
    public SceneObject? Attractor { get; set; }

    public bool IsPlaying => count > 0 || emittingFor > 0;

    public void Play()
    {
        // Without a rate this must be 0, or the default infinite duration would keep IsPlaying
        // true after the burst has gone.
        emittingFor = style.Rate > 0 ? style.Duration : 0;
        for (int i = 0; i < style.Burst; i++)
            Emit();
        ForChildren(static child => child.Play());
    }

    /// <summary>Emits no more; those already out live on.</summary>
    public void Stop()
    {
        emittingFor = 0;
        ForChildren(static child => child.Stop());
    }

    public void Clear()
    {
        count = 0;
        ForChildren(static child => child.Clear());
    }

    protected internal override void Draw(Painter painter)
    {
        if (count == 0 || !Matrix3x2.Invert(WorldMatrix, out var toLocal))
            return;

        var goal = Attractor is { IsAlive: true } ? Vector2.Transform(Attractor.Position, toLocal) : default(Vector2?);
        foreach (ref readonly var particle in particles.AsSpan(0, count))
            Draw(painter, particle, style.Trails ? Vector2.Transform(particle.Origin, toLocal) : default, goal);
    }

    protected override void OnEnable()
    {
        // Children are enabled first, and a parent that plays plays them too.
        if (PlaysOnEnable && Parent is not Particles)
            Play();
    }

    protected override void OnDisable() => (count, emittingFor) = (0, 0);

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        float seconds = Time.Delta;
        // The clamp counts only the emitting time that is left, so a long last frame does not emit
        // too many.
        for (owed += style.Rate * Math.Clamp(emittingFor, 0, seconds); owed >= 1; owed--)
            Emit();
        emittingFor -= seconds;

        int ended = Advance(seconds);
        // The attractor is read again for each arrival, since a handler may clear it.
        for (; ended > 0 && Attractor is not null; ended--)
            Arrived?.Invoke();
        // Checked after the handlers, so one that plays again holds Finished back.
        if (!IsPlaying)
            Finished?.Invoke();
    }

    private void ForChildren(Action<Particles> action)
    {
        foreach (var child in Children)
        {
            if (child is Particles emitter)
                action(emitter);
        }
    }

    private void Emit()
    {
        // A full pool drops the new particle, as can happen when Play is repeated while the last
        // burst is still out.
        if (count == particles.Length)
            return;

        var dice = random.Value;
        // The square root in Position spreads the particles evenly over the ellipse; without it
        // they would crowd at the centre.
        particles[count++] = new Particle
        {
            Origin = style.Trails ? Position : default,
            Position = Vectors.FromAngle(dice.NextSingle() * 360) * MathF.Sqrt(dice.NextSingle()) * style.Area,
            Velocity = Vectors.FromAngle(style.Direction.Draw(dice)) * style.Speed.Draw(dice),
            Life = style.Life.Draw(dice),
            Width = style.Width.Draw(dice),
            Angle = style.Angle.Draw(dice),
            Spin = style.Spin.Draw(dice),
            Sprite = style.Tiles[Tile ?? dice.Next(style.Tiles.Count)],
            Color = style.Colors[dice.Next(style.Colors.Count)],
        };
    }

    /// <summary>Returns how many lives ended.</summary>
    private int Advance(float seconds)
    {
        // Exponential decay slows equally at any frame rate: a drag of 1 keeps about 37% after a
        // second, in one step or sixty.
        float kept = MathF.Exp(-style.Drag * seconds);
        int before = count;
        count = 0;
        // Survivors move down over the dead in one pass. The write index never passes the entry
        // being read, so no unread particle is lost.
        foreach (ref var particle in particles.AsSpan(0, before))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[count++] = particle;
        }

        return before - count;
    }

    private void Draw(Painter painter, in Particle particle, Vector2 origin, Vector2? goal)
    {
        float t = particle.Age / particle.Life;
        float pop = t < style.PopIn ? Ease.OutBack.At(t / style.PopIn) : 1;
        float scale = particle.Width / particle.Sprite.Size.X * float.Lerp(1, style.EndScale, Ease.OutQuad.At(t)) * pop;
        // With FadeOut at 0.4, a particle keeps its full alpha until t is 0.6 and has half of it
        // at 0.8.
        float fade = goal is null && style.FadeOut > 0 ? Math.Min((1 - t) / style.FadeOut, 1) : 1;
        var position = origin + particle.Position;
        // Blends the free path into the goal over the remaining 65% of the life, so the particle
        // gets there just as its life ends.
        if (goal is { } end && t > FreeFlight)
            position = Vector2.Lerp(position, end, Ease.InQuad.At((t - FreeFlight) / (1 - FreeFlight)));

        var right = Vectors.FromAngle(particle.Angle + (style.FacesTravel ? particle.Velocity.Angle() : 0)) * scale;
        var placement = Matrix3x2.Create(right, new Vector2(-right.Y, right.X), position);
        painter.DrawSprite(particle.Sprite, placement, particle.Color.WithAlpha(particle.Color.A * fade));
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Width;
        public float Angle;
        public float Spin;
    }
}
