// Time in the air. Only the figure is lifted: the unit, its collider and its shadow stay on the ground.
public sealed partial class UnitFeedback
{
    public required SceneObject visual;
    public required SceneObject bodyTrans;
    public required Layout<SceneObject> dustObj;
    public required Sorting flightSorting;
    public float distance = 5;
    public float duration = 1;
    public float maxHeight = 8;
    public float rotateAmount = 360;
    public bool rotateByDirection;
    public Vector2 stunDurationRange = new(1, 2);

    private Flight flight;
    private Tween lift;
    private Tween spin;

    /// <summary>
    /// True from launch to landing. DropIn leaves it false, so GetKnockback still shoves a unit
    /// that is dropping in.
    /// </summary>
    public bool IsFlying { get; private set; }

    /// <summary>Falls onto the spot where the unit stands, with a bounce.</summary>
    public void DropIn(float height, float seconds, Action onDone)
    {
        visual.LocalPosition = new Vector2(0, height);
        lift = visual.MoveLocalYTo(0, seconds).Eased(Ease.OutBounce).OnComplete(onDone);
    }

    /// <summary>Lasts until the next landing.</summary>
    public void ShowAboveCrowd() => visual.Sorting = flightSorting;

    public void KnockbackFly(Vector2 direction, float forceMultiplier, Action? onDone)
    {
        direction = direction.Normalized();
        // The rolled stun is raised to at least the flight time, so that the unit cannot act in
        // the air: with duration 3 and a roll of 1.4 it lasts 3.
        Unit.ApplyStun(Math.Max(Dice.Range(stunDurationRange.X, stunDurationRange.Y), duration));
        StopSliding();
        // DropIn and the flight share this tween. One left running would go on writing the
        // figure's height against the new one.
        lift.Kill();

        var end = Yard.Clamp(Unit.Position + direction * distance * forceMultiplier);
        // The current height goes in as the start, so a unit that is hit again in the air flies on
        // from there instead of snapping to the ground.
        flight = new Flight(Unit.Position, end, visual.LocalPosition.Y, maxHeight * forceMultiplier, onDone);
        IsFlying = true;
        visual.LocalRotation = 0;
        ShowAboveCrowd();
        lift = this.TweenValue(0, 1, duration, showFlight).Eased(Ease.Linear).OnComplete(endFlight);
        Spin(direction);
        ShedDebris();
        if (Unit.IsDead)
            CancelVfxWhenDie();
    }

    private void Spin(Vector2 direction)
    {
        spin.Kill();
        // Turning towards the flight takes half the time and then holds; the full spin lasts the
        // whole flight, with its sign set by the side the unit flies to.
        spin = rotateByDirection
            ? bodyTrans.RotateShortestTo(direction.Angle(), duration / 2).Eased(Ease.OutBack)
            : bodyTrans.RotateTo(direction.X > 0 ? -rotateAmount : rotateAmount, duration).Eased(Ease.Linear);
    }

    private void ShowFlight(float t)
    {
        Unit.Position = Vector2.Lerp(flight.Start, flight.End, t);
        // A parabola that starts at StartHeight and is back at 0 when t is 1. From the ground with
        // Peak 8, t = 0.5 gives (0 + 16) * 0.5 = 8. From height 4 the same moment gives 10, so a
        // hit in the air goes higher than Peak.
        visual.LocalPosition = new Vector2(0, (flight.StartHeight + 4 * flight.Peak * t) * (1 - t));
    }

    private void EndFlight()
    {
        // Cleared, like the pose and position below, before OnDone runs, so the callback finds a
        // unit that has landed and can be shoved again.
        IsFlying = false;
        spin.Kill();
        bodyTrans.LocalRotation = 0;
        (visual.LocalPosition, visual.LocalScale, visual.Sorting) = (Vector2.Zero, Vector2.One, null);
        Unit.Position = flight.End;
        flight.OnDone?.Invoke();
        dustObj.Pool.Spawn(Unit.Position);
        if (Unit.IsDead)
            VfxWhenLandGround();
    }

    private readonly record struct Flight(Vector2 Start, Vector2 End, float StartHeight, float Peak, Action? OnDone);
}
