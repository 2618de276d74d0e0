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

            float overlap = Spacing(body, other) - Slack - Vector2.Distance(body.Center, other.Center);
            if (overlap > 0)
                push += Away(body, other) * overlap * (other.IsObstacle ? 4 : 1);
        }

        return push.LengthSquared() < 0.0001f ? Vector2.Zero : (push * SeparationRate).Limited(FastestSeparation);
    }

    /// <summary>How far apart two centres stay.</summary>
    public static float Spacing(CrowdBody body, CrowdBody other) =>
        (body.Radius + other.Radius) * (other.IsObstacle ? 1 : Math.Min(body.Squeeze, other.Squeeze));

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
