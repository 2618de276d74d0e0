namespace Scuffle.Engine;

// y is up and angles are degrees anticlockwise. Under a canvas, world coordinates are screen pixels.
public partial class SceneObject
{
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    // Set when a child works out its matrix. Until then every child is stale, and a move need not visit them.
    private bool hasFreshChild;

    /// <summary>The world placement changed. Raised only once until <see cref="WorldMatrix"/> is read again.</summary>
    internal event Action? Moved;

    /// <summary>From the anchor to the pivot. Only a widget has an anchor other than its parent's origin.</summary>
    public Vector2 Offset
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    public float LocalRotation
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Place(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                worldMatrix = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
                isMatrixStale = false;
                Parent?.hasFreshChild = true;
            }

            return ref worldMatrix;
        }
    }

    private protected virtual Vector2 AnchorPoint => default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The origin, for an object that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    private protected void Place<T>(ref T placement, T value)
        where T : IEquatable<T>
    {
        if (placement.Equals(value))
            return;

        placement = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        // A stale object has only stale descendants, so repeated moves cost one test.
        if (isMatrixStale)
            return;

        isMatrixStale = true;
        Moved?.Invoke();
        if (!hasFreshChild)
            return;

        hasFreshChild = false;
        foreach (var child in Children)
            child.InvalidateTransform();
    }

    private Matrix3x2 LocalMatrix()
    {
        var turn = LocalRotation == 0 ? Vector2.UnitX : Vectors.FromAngle(LocalRotation);
        return Matrix3x2.Create(turn * LocalScale.X, new Vector2(-turn.Y, turn.X) * LocalScale.Y, LocalPosition);
    }
}
