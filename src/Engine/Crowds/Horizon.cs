/*
 * Blocking only sets bits in one 64-bit ring, so circles and walls may come in any order. The
 * openings are then read as the unbroken run of set bits on either side of ahead.
 */
namespace Scuffle.Engine;

/// <summary>The directions in which a walker would soon run into something: a bit each, anticlockwise from ahead.</summary>
internal struct Horizon(Vector2 ahead, float sight)
{
    private const int Directions = 64;
    private const float DegreesEach = 360f / Directions;
    private const float PerRadian = Directions / MathF.Tau;

    private ulong blocked;

    /// <summary>Every direction is blocked: nothing more can change it.</summary>
    public readonly bool IsShut => blocked == ulong.MaxValue;

    public readonly float FirstOpeningLeft => BitOperations.TrailingZeroCount(~blocked) * DegreesEach;

    /// <summary>
    /// The rotation puts bit 0 on top, so the count runs 0, 63, 62; a shut ring gives 360.
    /// </summary>
    public readonly float FirstOpeningRight =>
        BitOperations.LeadingZeroCount(~BitOperations.RotateRight(blocked, 1)) * DegreesEach;

    public void BlockCircle(Vector2 offset, float radius)
    {
        float distance = offset.Length();
        if (distance - radius >= sight)
            return;

        float tangentSquared = distance * distance - radius * radius;
        // From inside the circle there is no tangent: the half turn towards it closes.
        if (tangentSquared <= 0)
            Block(offset, MathF.PI / 2);
        else if (tangentSquared <= sight * sight)
            Block(offset, MathF.Asin(radius / distance));
        else // Only the circle's near cap is within sight.
            Block(offset, MathF.Acos(Math.Min((tangentSquared + sight * sight) / (2 * distance * sight), 1)));
    }

    public void BlockWall(Vector2 towards, float distance)
    {
        // A wall at half the sight closes 60 degrees either side.
        if (distance < sight)
            Block(towards, MathF.Acos(distance / sight));
    }

    private void Block(Vector2 towards, float halfAngle)
    {
        float middle = MathF.Atan2(Vector2.Cross(ahead, towards), Vector2.Dot(ahead, towards));
        // Rounding inwards lets an arc between two directions block nothing.
        int first = (int)MathF.Ceiling((middle - halfAngle) * PerRadian);
        int last = (int)MathF.Floor((middle + halfAngle) * PerRadian);
        // A negative first wraps: -2 to 2 sets bits 62, 63, 0, 1 and 2.
        blocked |= BitOperations.RotateLeft((1UL << last - first + 1) - 1, first);
    }
}
