/*
 * Advances all members through a frame in short, equal steps. Each step reads the members'
 * positions, files the bodies in a grid, steers and moves them one by one, and finally writes the
 * new positions back to their objects. A walker looks ahead before it moves, because its stride
 * follows the detour chosen there. The contact buffer is shared by all bodies and holds nothing
 * from one move to the next.
 */
namespace Scuffle.Engine;

/// <summary>Moves every <see cref="CrowdAgent"/> once a frame, after game code and tweens have had their turn.</summary>
public sealed class Crowd
{
    private const float SecondsBetweenLooks = 0.1f;
    private const float LongestStep = 1 / 30f;
    private const float ReturnSpeed = 10;
    private const float GoldenAngle = 137.5f;

    private static readonly RunLocal<Crowd> current = new(() => new Crowd());

    private readonly List<CrowdBody> bodies = [];
    private readonly CrowdGrid grid = new();
    private Contact[] contacts = new Contact[32];
    private Rect? bounds;
    private int joined;

    private Crowd() => FrameSystems.Add(FrameStage.Simulation, Advance);

    /// <summary>Agents keep their centres inside; one that finds itself outside slides back in.</summary>
    public static Rect? Bounds
    {
        get => Current.bounds;
        set => Current.bounds = value;
    }

    internal static Crowd Current => current.Value;

    internal void Add(CrowdBody body)
    {
        body.Rest();
        body.LookPhase = joined % 8;
        // Successive joiners get directions well apart (0, 137.5, 275 degrees), so bodies on the
        // very same spot part in different directions.
        body.Escape = Vectors.FromAngle(GoldenAngle * joined++);
        bodies.Add(body);
    }

    internal void Remove(CrowdBody body) => bodies.Remove(body);

    private void Advance()
    {
        // A delta of 0.05 s gives two steps of 0.025 s; a delta of 0 gives none, so no step
        // divides by zero seconds.
        int steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        for (int i = 0; i < steps; i++)
            Step(Time.Delta / steps);
    }

    private void Step(float seconds)
    {
        foreach (var body in bodies)
            body.ReadMember();
        grid.File(bodies);

        // In the order of their places, so that each search finds the last one's neighbours still at hand.
        foreach (var body in grid.Filed)
        {
            if (body.IsWalking)
                LookAhead(body, seconds);
            if (!body.IsObstacle)
                Move(body, seconds);
        }

        // Writing waits until all have moved, so every search sees the centres read at the start
        // of the step. Obstacles skip Move, so their NextCenter is not worked out and must not be
        // written.
        foreach (var body in bodies)
        {
            if (!body.IsObstacle && body.NextCenter != body.Center)
                body.Object.Position = body.NextCenter;
        }
    }

    private void LookAhead(CrowdBody body, float seconds)
    {
        body.SecondsToNextLook -= seconds;
        if (body.SecondsToNextLook > 0)
            return;

        // Uneven intervals spread the looking over the frames.
        body.SecondsToNextLook = SecondsBetweenLooks * (1 + body.LookPhase / 16f);
        body.Detour = Steering.ChooseDetour(body, grid.Near(body.Center, body.Radius + Steering.SightOf(body)), bounds);
    }

    private void Move(CrowdBody body, float seconds)
    {
        var stride = body.IsWalking ? body.Stride(seconds) : Vector2.Zero;
        var neighbours = grid.Near(body.Center, body.Radius + stride.Length() * seconds);
        // Slide may store a contact for each neighbour. Old contents can be dropped, since it
        // fills the buffer from the start.
        if (contacts.Length < neighbours.Length)
            contacts = new Contact[neighbours.Length * 2];
        // The order matters: Settle builds NextCenter from this velocity, KeepInside corrects
        // both, and JudgeProgress must see the corrected velocity so that a walker stopped at the
        // edge grows impatient.
        body.Velocity = body.IsWalking ? Contacts.Slide(body, stride, neighbours, contacts, seconds) : Vector2.Zero;
        body.Settle(Contacts.Separation(body, neighbours), seconds);
        if (bounds is { } area)
            KeepInside(body, area, seconds);
        body.JudgeProgress(seconds);
    }

    private static void KeepInside(CrowdBody body, Rect area, float seconds)
    {
        if (area.Contains(body.NextCenter))
            return;

        var step = area.Clamp(body.NextCenter) - body.Center;
        bool isStray = !area.Contains(body.Center);
        // A stray returns at a limited speed, at most 0.25 units in 0.025 s, while a body that was
        // inside is stopped at the edge.
        body.NextCenter = isStray ? body.Center + step.Limited(ReturnSpeed * seconds) : area.Clamp(body.NextCenter);
        body.Velocity = body.Velocity.Limited(step.Length() / seconds);
    }
}
