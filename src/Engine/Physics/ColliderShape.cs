namespace Scuffle.Engine;

/// <summary>A collider's circle in the world, as it was last filed.</summary>
internal sealed class ColliderShape(CircleCollider collider) : GridCircle<ColliderShape>
{
    public CircleCollider Collider { get; } = collider;

    public bool IsStale { get; set; }
}
