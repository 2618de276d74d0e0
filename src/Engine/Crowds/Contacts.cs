namespace Scuffle.Engine;

/// <summary>
/// What touching does. Walkers slide along what they meet and never push, so no pressure builds up in a crowd to
/// stack or shake its front rank. Overlaps, which come from squeezing or from outside, melt away on their own.
/// </summary>
internal static class Contacts
{
    private const int SlidePasses = 3;

    /// <summary>Overlap that is let be, so that a settled crowd is perfectly still.</summary>
    private const float Slack = 0.06f;

    private const float SeparationRate = 6;
    private const float FastestSeparation = 4;
    private const float ObstacleFirmness = 4;
    private const float StandingGive = 0.24f;
    private const float SameWayCosine = 0.7f;

    /// <summary>Passers still feel most of their overlap, which turns them aside instead of through each other.</summary>
    private const float PassingSoftness = 0.45f;

    public static Vector2 Slide(CrowdBody body, Vector2 velocity, ReadOnlySpan<CrowdBody> neighbours, float seconds)
    {
        for (int pass = 0; pass < SlidePasses; pass++)
        {
            var before = velocity;
            foreach (var other in neighbours)
            {
                if (other != body)
                    velocity = SlideAlong(body, other, velocity, seconds);
            }

            if (velocity == before)
                break;
        }

        return velocity;
    }

    /// <summary>The velocity that eases the body out of what it overlaps.</summary>
    public static Vector2 Separation(CrowdBody body, ReadOnlySpan<CrowdBody> neighbours)
    {
        var push = Vector2.Zero;
        foreach (var other in neighbours)
        {
            if (other == body || other.IsWalking && !body.IsWalking)
                continue;

            float give = Give(body, other) * (other.IsWalking ? PassingSoftness : 1);
            float overlap = (body.Radius + other.Radius) * (1 - give) - Slack - Vector2.Distance(body.Center, other.Center);
            if (overlap > 0)
                push += Away(body, other) * overlap * (other.IsObstacle ? ObstacleFirmness : 1);
        }

        return (push * SeparationRate).Limited(FastestSeparation);
    }

    /// <summary>How far apart two centres stay.</summary>
    public static float Spacing(CrowdBody body, CrowdBody other) => (body.Radius + other.Radius) * (1 - Give(body, other));

    /// <summary>
    /// The share of their spacing that a held-up walker gives up. Opposed walkers shoulder past each other, or two
    /// fronts would lock for good; those going the same way keep their distance, or a queue would pack solid.
    /// </summary>
    private static float Give(CrowdBody body, CrowdBody other)
    {
        if (other.IsObstacle || !body.IsWalking)
            return 0;
        if (!other.IsWalking)
            return StandingGive * body.Impatience;

        float opposition = Math.Clamp(SameWayCosine - Vector2.Dot(body.Goal, other.Goal), 0, 1);
        return opposition * Math.Max(body.Impatience, other.Impatience);
    }

    private static Vector2 SlideAlong(CrowdBody body, CrowdBody other, Vector2 velocity, float seconds)
    {
        var towards = body.Center.DirectionTo(other.Center);
        float gap = Math.Max(Vector2.Distance(body.Center, other.Center) - Spacing(body, other), 0);
        float allowed = gap / seconds + Math.Max(Vector2.Dot(other.Velocity, towards), 0);
        return velocity - towards * Math.Max(Vector2.Dot(velocity, towards) - allowed, 0);
    }

    private static Vector2 Away(CrowdBody body, CrowdBody other) =>
        other.Center.DirectionTo(body.Center) is var away && away != Vector2.Zero ? away : body.Escape;
}
