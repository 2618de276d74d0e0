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

    /// <param name="scratch">Room for one contact per neighbour.</param>
    public static Vector2 Slide(CrowdBody body, Vector2 velocity, ReadOnlySpan<CrowdBody> neighbours, Span<Contact> scratch, float seconds)
    {
        var holding = Holding(body, velocity.Length(), neighbours, scratch, seconds);
        for (int pass = 0; pass < SlidePasses; pass++)
        {
            var before = velocity;
            foreach (var contact in holding)
                velocity -= contact.Towards * Math.Max(Vector2.Dot(velocity, contact.Towards) - contact.Allowed, 0);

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
            if (other == body || other.IsWalking && !body.IsWalking || !CanOverlap(body, other))
                continue;

            float give = Give(body, other) * (other.IsWalking ? PassingSoftness : 1);
            float overlap = (body.Radius + other.Radius) * (1 - give) - Slack - Vector2.Distance(body.Center, other.Center);
            if (overlap > 0)
                push += Away(body, other) * overlap * (other.IsObstacle ? ObstacleFirmness : 1);
        }

        return (push * SeparationRate).Limited(FastestSeparation);
    }

    // Give never adds to the spacing, so bodies this far apart are clear of each other whatever it is.
    private static bool CanOverlap(CrowdBody body, CrowdBody other) =>
        Vector2.DistanceSquared(body.Center, other.Center) < (body.Radius + other.Radius) * (body.Radius + other.Radius);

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

    /// <summary>
    /// The neighbours that could hold back a walker at this speed. Sliding only ever slows it, so one that allows the
    /// whole speed now never matters in a later pass.
    /// </summary>
    private static ReadOnlySpan<Contact> Holding(CrowdBody body, float speed, ReadOnlySpan<CrowdBody> neighbours, Span<Contact> scratch, float seconds)
    {
        int count = 0;
        foreach (var other in neighbours)
        {
            if (other == body)
                continue;

            var towards = body.Center.DirectionTo(other.Center);
            float gap = Math.Max(Vector2.Distance(body.Center, other.Center) - Spacing(body, other), 0);
            float allowed = gap / seconds + Math.Max(Vector2.Dot(other.Velocity, towards), 0);
            if (allowed < speed)
                scratch[count++] = new Contact(towards, allowed);
        }

        return scratch[..count];
    }

    private static Vector2 Away(CrowdBody body, CrowdBody other) =>
        other.Center.DirectionTo(body.Center) is var away && away != Vector2.Zero ? away : body.Escape;
}
