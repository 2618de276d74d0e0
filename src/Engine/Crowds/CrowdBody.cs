namespace Scuffle.Engine;

/// <summary>What the crowd knows of one member from step to step.</summary>
internal sealed class CrowdBody(CrowdMember member)
{
    /// <summary>Agents aim this far inside their stopping distance, so that a nudge does not set them off again.</summary>
    private const float ArrivalDepth = 0.12f;

    private const float SmoothingSeconds = 0.05f;
    private const float StillSpeed = 0.01f;
    private const float HeldUpPace = 0.25f;
    private const float SecondsToLosePatience = 1.2f;
    private const float SecondsToRegainPatience = 0.8f;

    public SceneObject Object => member.Object;

    public Vector2 Center { get; private set; }

    public float Radius { get; set; }

    /// <summary>Spreads the looking ahead of a crowd over the frames.</summary>
    public int LookPhase { get; set; }

    public bool IsObstacle { get; } = member is CrowdObstacle;

    public Locomotion Locomotion { get; private set; }

    public bool IsWalking { get; private set; }

    /// <summary>The unit vector towards the destination.</summary>
    public Vector2 Goal { get; private set; }

    /// <summary>The distance left to walk in a straight line.</summary>
    public float Remaining { get; private set; }

    /// <summary>The angle from <see cref="Goal"/> to the way chosen round what is ahead.</summary>
    public float Detour
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                Side = Math.Sign(value);
        }
    }

    public float SecondsToNextLook { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Where this step ends. Kept apart from the centre so that no body sees another's move early.</summary>
    public Vector2 NextCenter { get; set; }

    /// <summary>Rises from 0 to 1 while a walker gets no nearer.</summary>
    public float Impatience { get; private set; }

    /// <summary>The way out from under another body on the very same spot.</summary>
    public Vector2 Escape { get; set; }

    /// <summary>The side, 1 for left and -1 for right, of the last real detour.</summary>
    public int Side { get; set; }

    /// <summary>The destination has jumped since the walker last looked ahead.</summary>
    public bool HasNewGoal { get; set; }

    private Vector2 Destination { get; set; }

    private Vector2 Motion { get; set; }

    private float Course { get; set; }

    public void Rest() => (Velocity, Motion, Impatience, IsWalking) = (Vector2.Zero, Vector2.Zero, 0, false);

    public void ReadMember()
    {
        Center = Object.Position;
        if (member is not CrowdAgent agent)
            return;

        bool wasWalking = IsWalking;
        Locomotion = agent.Locomotion;
        HasNewGoal |= Vector2.Distance(Destination, agent.Destination) > Radius;
        Destination = agent.Destination;
        Goal = Center.DirectionTo(Destination);
        Remaining = Vector2.Distance(Center, Destination) - Locomotion.StoppingDistance + ArrivalDepth;
        IsWalking = Locomotion.Speed > 0 && Remaining > (wasWalking ? ArrivalDepth / 4 : ArrivalDepth) && Goal != Vector2.Zero;
        if (IsWalking && !wasWalking)
            (Course, Detour, SecondsToNextLook) = (Goal.Angle(), 0, 0);
    }

    /// <summary>Turns towards the chosen way and gives the velocity it would have with nobody in contact.</summary>
    public Vector2 Stride(float seconds)
    {
        float turn = MathF.IEEERemainder(Goal.Angle() + Detour - Course, 360);
        float sharpest = Locomotion.AngularSpeed * seconds;
        Course += Math.Clamp(turn, -sharpest, sharpest);

        float speed = Math.Min(Locomotion.Speed, Remaining / seconds);
        if (Locomotion.AutoBraking)
            speed = Math.Min(speed, MathF.Sqrt(Locomotion.Acceleration * Remaining));
        var wanted = Vectors.FromAngle(Course) * speed;
        return (Velocity + (wanted - Velocity).Limited(Locomotion.Acceleration * seconds)).Limited(speed);
    }

    /// <summary>Works out where the step ends, smoothed so that contacts that come and go do not show as a shiver.</summary>
    public void Settle(Vector2 separation, float seconds)
    {
        Motion = Vector2.Lerp(Motion, Velocity + separation, 1 - MathF.Exp(-seconds / SmoothingSeconds));
        if (!IsWalking && Motion.Length() < StillSpeed && separation.Length() < StillSpeed)
            Motion = Vector2.Zero;
        NextCenter = Center + Motion * seconds;
    }

    public void JudgeProgress(float seconds)
    {
        bool isHeldUp = IsWalking && Vector2.Dot(Velocity, Goal) < Locomotion.Speed * HeldUpPace;
        Impatience = Math.Clamp(Impatience + seconds / (isHeldUp ? SecondsToLosePatience : -SecondsToRegainPatience), 0, 1);
    }
}
