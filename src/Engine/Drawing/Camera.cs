namespace Scuffle.Engine;

/// <summary>An orthographic view, centred on its position.</summary>
public sealed class Camera(string? name = null) : SceneObject(name)
{
    private static readonly RunLocal<List<Camera>> drawing = new(() => []);

    /// <summary>The camera that draws the world: the one enabled last.</summary>
    public static Camera? Main => drawing.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>True for the view of the interface, whose world is the screen itself.</summary>
    public bool IsScreenSpace { get; init; }

    public Rect View => IsScreenSpace
        ? Display.Bounds
        : Rect.Around(Position, new Vector2(Display.Aspect, 1) * OrthographicSize * 2);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Display.Size / View.Size);

    public Vector2 ScreenToWorld(Vector2 screen) => View.PointAt(screen / Display.Size);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    protected override void OnEnable()
    {
        drawing.Value.Add(this);
    }

    protected override void OnDisable() => drawing.Value.Remove(this);
}
