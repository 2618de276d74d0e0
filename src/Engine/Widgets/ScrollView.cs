/*
 * Slides Content along one axis by a single number, Distance, which is the content's offset
 * measured along travel. Dragging moves Distance directly and samples a velocity, which Coast uses
 * up after the release; the wheel adds to the same velocity. Coast also springs the content back
 * from outside 0 to Reach. Reach is worked out anew on each read, so content that shrinks is
 * pulled into range the same way.
 */
namespace Scuffle.Engine;

/// <summary>A window on content longer than itself, moved by dragging, by inertia and by the wheel.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float StretchResistance = 0.35f;
    private const float WheelSpeed = 700;
    private const float RestingSpeed = 5;

    private readonly Vector2 travel;
    private float velocity;
    private float lastDistance;
    private bool isDragging;

    /// <param name="content">Keeps its length along the axis and spans the view across it.</param>
    public ScrollView(Widget content, bool horizontal)
    {
        (Content, IsHorizontal, Mask, CatchesPointer) = (content, horizontal, MaskShape.Rectangle, true);
        // Points the way the content moves as Distance grows: to the left, or up.
        travel = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        (content.AnchorMin, content.AnchorMax) =
            (horizontal ? Anchor.BottomLeft : Anchor.TopLeft, horizontal ? Anchor.TopLeft : Anchor.TopRight);
        // Clears the size across the axis, where the anchors already span the view.
        content.SizeDelta *= Vector2.Abs(travel);
        content.SetParent(this);
    }

    public event Action<float>? Scrolled;

    public Widget Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>From 0 at the left or the top to 1 at the other end. Setting it stops the inertia.</summary>
    public float NormalizedPosition
    {
        get => Reach > 0 ? Distance / Reach : 0;
        set => (Distance, velocity) = (value * Reach, 0);
    }

    private float Reach => Math.Max(Vector2.Dot(Content.Size - Size, Vector2.Abs(travel)), 0);

    private float Overshoot => Distance - Math.Clamp(Distance, 0, Reach);

    private float Distance
    {
        get => Vector2.Dot(Content.Offset, travel);
        set
        {
            if (value == Distance)
                return;

            Content.Offset = travel * value;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    public void OnPotentialDrag(Pointer pointer) => velocity = 0;

    public void OnBeginDrag(Pointer pointer) => (isDragging, lastDistance) = (true, Distance);

    public void OnDrag(Pointer pointer)
    {
        float moved = Vector2.Dot(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Motion), travel);
        // Pulling farther out is damped, pulling back is not: at an Overshoot of 20, a motion of
        // 10 adds 3.5, while -10 takes off the full 10.
        Distance += moved * (moved * Overshoot > 0 || Reach == 0 ? StretchResistance : 1);
    }

    public void OnEndDrag(Pointer pointer) => isDragging = false;

    public void OnWheel(float notches) => velocity -= Reach > 0 ? notches * WheelSpeed : 0;

    protected override void OnDisable() => (isDragging, velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!isDragging)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            // At 60 frames a second the newest speed counts for a quarter, so one uneven frame
            // does not decide the throw.
            velocity = float.Lerp(velocity, (Distance - lastDistance) / seconds, Math.Min(seconds * 15, 1));
            lastDistance = Distance;
        }
    }

    private void Coast(float seconds)
    {
        velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : SpringRate * 2) * seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;

        // At 60 frames a second an Overshoot of 100 loses about 21 in a frame. The last half unit
        // goes at once, since the decay alone would only creep towards the edge.
        float pull = Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-SpringRate * seconds));
        Distance += velocity * seconds - pull;
    }
}
