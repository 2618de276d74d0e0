namespace Scuffle.Engine;

/// <summary>A circle that a <see cref="SpatialGrid{T}"/> can hold. It is its own link, so moving it allocates nothing.</summary>
internal abstract class GridCircle<T>
    where T : GridCircle<T>
{
    public const int NoCell = -1;

    public Vector2 Center;
    public float Radius;
    public int Cell = NoCell;
    public T? NextInCell;
}
