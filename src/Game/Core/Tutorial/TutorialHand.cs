/// <summary>
/// A hand that taps where it stands, or at the object that it is pointed at. It follows that object without being its
/// child, so that no mask cuts it and no scene takes it along.
/// </summary>
public sealed class TutorialHand : Behaviour
{
    private const float TapSeconds = 0.9f;
    private const float DragSeconds = 2;
    private const float PressAt = 0.35f;
    private const float TapEndsAt = 0.6f;
    private const float DragEndsAt = 1.55f;

    private static readonly Curve TapLift = new((0, 1), (PressAt, 0, Ease.InQuad), (TapEndsAt, 0), (TapSeconds, 1));
    private static readonly Curve DragLift = new((0, 1), (PressAt, 0, Ease.InQuad), (DragEndsAt, 0), (DragSeconds, 1));
    private static readonly Curve DragTravel = new((0.55f, 0), (1.35f, 1));
    private static readonly Curve DragAlpha = new((0, 0), (0.15f, 1), (1.75f, 1), (DragSeconds, 0));

    /// <summary>Its pivot is the fingertip.</summary>
    public required Image glove;
    public required Sprite raised;
    public required Sprite pressed;
    public required Particles ripple;

    /// <summary>Where the glove waits between two taps.</summary>
    public required Vector2 hover;

    private SceneObject? dragEnd;
    private float startedAt;

    /// <summary>Null for a hand that taps where it stands.</summary>
    public SceneObject? Target { get; private set; }

    public void PointAt(SceneObject position)
    {
        (Target, dragEnd, startedAt) = (position, position.Get<TutorialDragPath>()?.to, Time.UnscaledNow);
        Object.SetActive(true);
        Pose();
    }

    protected override void OnEnable() => startedAt = Time.UnscaledNow;

    protected override void OnLateFrame() => Pose();

    // On a button it keeps to one side, clear of the words.
    private static Vector2 SpotOn(SceneObject target) =>
        target is Button button ? button.ScreenRect.PointAt(new Vector2(0.8f, 0.5f)) : target.Position;

    private void Pose()
    {
        float time = (Time.UnscaledNow - startedAt) % (dragEnd is null ? TapSeconds : DragSeconds);
        if (Target is not null)
            Object.Position = Vector2.Lerp(SpotOn(Target), SpotOn(dragEnd ?? Target), DragTravel.At(time));

        float lift = (dragEnd is null ? TapLift : DragLift).At(time);
        if (lift == 0 && glove.Sprite != pressed)
            ripple.Play();
        glove.Sprite = lift == 0 ? pressed : raised;
        glove.Alpha = dragEnd is null ? 1 : DragAlpha.At(time);
        glove.LocalScale = InwardMirror();
        glove.Offset = hover * glove.LocalScale * lift;
    }

    // The glove hangs to the lower right of its fingertip: near those edges it comes from the other side.
    private Vector2 InwardMirror()
    {
        var tip = SpotOn(Target ?? Object);
        var reach = (Vector2.Abs(hover) + glove.Size * new Vector2(1 - glove.Pivot.X, glove.Pivot.Y)) * Object.WorldMatrix.M11;
        return new Vector2(tip.X + reach.X > Display.Size.X ? -1 : 1, tip.Y < reach.Y ? -1 : 1);
    }
}
