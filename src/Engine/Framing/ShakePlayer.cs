namespace Scuffle.Engine;

/// <summary>
/// Shakes its object about the place where it rests, in game time. Give it an object that nothing else moves.
/// Playing again while it shakes renews the strength without a jump, so fifty hits shake no harder than one.
/// </summary>
public sealed class ShakePlayer : Behaviour
{
    /// <summary>The two axes swing out of step, so the path does not repeat or fall on a line.</summary>
    private const float VerticalPace = 1.37f;

    private Vector2 rest;
    private float secondsLeft;
    private float phase;

    /// <summary>The farthest it strays on each axis.</summary>
    public Vector2 Strength { get; set; } = new(0.2f);

    public float Duration { get; set; } = 0.25f;

    /// <summary>Full swings a second.</summary>
    public float Frequency { get; set; } = 14;

    public bool IsPlaying => secondsLeft > 0;

    public void Play()
    {
        if (!IsActive)
            return;

        if (!IsPlaying)
            (rest, phase) = (Object.Offset, 0);
        secondsLeft = Duration;
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            Advance(Time.Delta);
    }

    protected override void OnDisable()
    {
        if (IsPlaying)
            Advance(secondsLeft);
    }

    private void Advance(float seconds)
    {
        secondsLeft = Math.Max(secondsLeft - seconds, 0);
        phase += seconds * Frequency * MathF.Tau;
        var swing = new Vector2(MathF.Sin(phase), -MathF.Sin(phase * VerticalPace));
        Object.Offset = rest + swing * Strength * (secondsLeft / Duration);
    }
}
