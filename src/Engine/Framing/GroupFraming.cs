namespace Scuffle.Engine;

/// <summary>
/// Moves its object, the camera's mount, and sizes the camera. While on it keeps a group in view; while off it rests
/// at its parent's origin with the lens size, so the parent can be tweened. It runs in real time, whatever the slow motion.
/// Build it as rig, mount, camera, with the camera's <see cref="ShakePlayer"/> on the camera.
/// </summary>
public sealed class GroupFraming : Behaviour
{
    /// <summary>Even without damping, a change of group is a quick move and not a cut.</summary>
    private const float QuickestSettle = 0.45f;

    /// <summary>The mount's local position, and the camera's size as the third component.</summary>
    private Glide view;

    public required Camera Camera { get; init; }

    public TargetGroup Group { get; init; } = new();

    public bool IsOn { get; set; }

    /// <summary>The orthographic size while off.</summary>
    public float LensSize { get; set; } = 10;

    /// <summary>About how many seconds the view takes to catch up with the group.</summary>
    public float Damping { get; set; }

    /// <summary>Where the group's centre appears: (0, 0) is the middle of the view and (0, -1) its bottom edge.</summary>
    public Vector2 CenterOffset { get; set; }

    /// <summary>The least and the greatest orthographic size while on.</summary>
    public Vector2 SizeRange { get; set; } = new(1, 100);

    /// <summary>Room shown beyond the group on each side, for what outgrows its radius or lies under the interface.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The view never leaves this, even while it shakes. It overrules every size.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>Cuts to where the view is heading, as behind a transition.</summary>
    public void Snap()
    {
        view = new Glide(Goal() ?? view.Value);
        Show();
    }

    protected override void OnEnable()
    {
        view = new Glide(RestingView);
        Snap();
    }

    protected override void OnLateFrame()
    {
        view.Approach(Goal() ?? view.Value, IsOn ? Math.Max(Damping, QuickestSettle) : QuickestSettle, Time.UnscaledDelta);
        Show();
    }

    private Vector3 RestingView => new(Vector2.Zero, LensSize);

    private Vector2 RigPosition => Object.Parent?.Position ?? default;

    private static Vector2 HalfViewPerSize => new(Display.Aspect, 1);

    /// <summary>Null with nobody to look at.</summary>
    private Vector3? Goal()
    {
        if (!IsOn)
            return RestingView;
        if (Group.Measure() is not { } box)
            return null;

        var needed = (box.Size / 2 + Padding) / (HalfViewPerSize * (Vector2.One - Vector2.Abs(CenterOffset)));
        float size = Math.Max(Math.Min(Math.Max(needed.X, needed.Y), SizeRange.Y), SizeRange.X);

        // Confining the goal as well lets the view ease up to an edge instead of striking it.
        (var center, size) = Confine(box.Center - CenterOffset * HalfViewPerSize * size, size);
        return new Vector3(center - RigPosition, size);
    }

    private void Show() =>
        (Object.Position, Camera.OrthographicSize) = Confine(RigPosition + view.Value.AsVector2(), view.Value.Z);

    private (Vector2 Center, float Size) Confine(Vector2 center, float size)
    {
        if (Bounds is not { } bounds)
            return (center, size);

        var room = bounds.Size / 2 - (Camera.Get<ShakePlayer>()?.Strength ?? default);
        size = Math.Min(size, Math.Min(room.X / Display.Aspect, room.Y));
        var play = Vector2.Max(room - HalfViewPerSize * size, Vector2.Zero);
        return (Rect.Around(bounds.Center, play * 2).Clamp(center), size);
    }
}
