namespace Scuffle.Engine;

/// <summary>A round-ended line between two world positions, with an optional core of another colour.</summary>
public sealed class LineView : SceneObject
{
    public Vector2 Start { get; set; }

    public Vector2 End { get; set; }

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public Color? Core { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (start, end) = (ToLocal(Start), ToLocal(End));
        painter.DrawLine(start, end, Width, Color);
        if (Core is { } core)
            painter.DrawLine(start, end, Width / 3, core);
    }
}
