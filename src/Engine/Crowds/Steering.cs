namespace Scuffle.Engine;

/// <summary>Picks a walker's way: the open direction nearest to its goal, keeping to the side that it already took.</summary>
internal static class Steering
{
    /// <summary>How far beyond its own rim a walker looks.</summary>
    private const float Sight = 2.5f;

    private const float WidestDetour = 115;
    private const float SideSwitchCost = 60;

    /// <summary>How far beyond its rim a walker looks: nothing past its destination can be in its way.</summary>
    public static float SightOf(CrowdBody body) => Math.Min(Sight, body.Remaining);

    public static float ChooseDetour(CrowdBody body, ReadOnlySpan<CrowdBody> neighbours, Rect? bounds)
    {
        // Two who chase each other round an obstacle would circle it for ever. Both taking its east side, they meet.
        if (body.HasNewGoal && FacesObstacle(body, neighbours))
            body.Side = body.Goal.Y > 0 ? -1 : 1;
        body.HasNewGoal = false;

        // In a thick crowd every far view is shut, but there may still be room for the next step.
        float far = SightOf(body);
        return Choose(body, Survey(body, neighbours, bounds, far))
            ?? Choose(body, Survey(body, neighbours, bounds, far / 4))
            ?? 0;
    }

    private static bool FacesObstacle(CrowdBody body, ReadOnlySpan<CrowdBody> neighbours)
    {
        var way = new RoundedBox(body.Center + body.Goal * body.Remaining / 2, body.Goal, new Vector2(body.Remaining / 2, 0), 0);
        foreach (var other in neighbours)
        {
            if (other.IsObstacle && way.Touches(other.Center, other.Radius + body.Radius))
                return true;
        }

        return false;
    }

    private static Horizon Survey(CrowdBody body, ReadOnlySpan<CrowdBody> neighbours, Rect? bounds, float sight)
    {
        var horizon = new Horizon(body.Goal, sight);
        foreach (var other in neighbours)
        {
            if (horizon.IsShut)
                return horizon;
            if (other != body && IsInTheWay(other) && IsWithinSight(body, other, sight))
                horizon.BlockCircle(other.Center - body.Center, Contacts.Spacing(body, other));
        }

        if (bounds is { } area && area.Contains(body.Center))
        {
            horizon.BlockWall(-Vector2.UnitX, body.Center.X - area.Min.X);
            horizon.BlockWall(Vector2.UnitX, area.Max.X - body.Center.X);
            horizon.BlockWall(-Vector2.UnitY, body.Center.Y - area.Min.Y);
            horizon.BlockWall(Vector2.UnitY, area.Max.Y - body.Center.Y);
        }

        return horizon;
    }

    // Spacing is never more than the two radii, so this spares working it out for what is out of sight anyway.
    private static bool IsWithinSight(CrowdBody body, CrowdBody other, float sight) =>
        Vector2.DistanceSquared(body.Center, other.Center) < (sight + body.Radius + other.Radius) * (sight + body.Radius + other.Radius);

    // Those on the move are not dodged: they will be gone, and two who come for each other must meet, not swap places.
    private static bool IsInTheWay(CrowdBody other) => !other.IsWalking || other.Impatience > 0.25f;

    private static float? Choose(CrowdBody body, Horizon horizon)
    {
        var (left, right) = (horizon.FirstOpeningLeft, horizon.FirstOpeningRight);

        // A walker that is under way round something, or held up, does not turn back for a way that is a little shorter.
        float loyalty = body.Side * (body.Detour != 0 || body.Impatience > 0 ? SideSwitchCost : 0);
        float detour = left - loyalty < right ? left : -right;
        return Math.Abs(detour) <= WidestDetour ? detour : null;
    }
}
