namespace Scuffle.Engine;

/// <summary>A circle round its object's position that <see cref="Physics"/> finds while it is enabled.</summary>
public class CircleCollider : Behaviour
{
    private readonly ColliderShape shape;

    public CircleCollider() => shape = new ColliderShape(this);

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>In the object's own units: it grows and shrinks with the object.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = 0.5f;

    internal float WorldRadius => Radius * Math.Max(Object.WorldMatrix.X.Length(), Object.WorldMatrix.Y.Length());

    /// <summary>A point inside is its own closest point. Works while disabled too, as after a killing blow.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Object.Position + (point - Object.Position).Limited(WorldRadius);

    protected override void OnCreate() => Object.Moved += OnMoved;

    protected override void OnEnable() => OnMoved();

    protected override void OnDisable() => ColliderIndex.Current.Remove(shape);

    protected override void OnDestroy() => Object.Moved -= OnMoved;

    private void OnMoved()
    {
        if (IsLive && !shape.IsStale)
            ColliderIndex.Current.MarkStale(shape);
    }
}
