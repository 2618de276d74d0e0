/// <summary>
/// Strikes everyone on a straight path toward the target, then moves the carrier along it. All
/// damage falls in Execute; the Dash routine only moves him. A missing target, the end of the dash
/// and an early EndRelic all lead to Finish, which settles the agent and completes the attack.
/// </summary>
public sealed class RelicRollerSkates() : StrikeRelic(chancePercentByLevel: [3, 4, 5], atkMultiplierByLevel: [1.5f, 1.7f, 2])
{
    private const float SweepRadius = 0.5f;

    public float dashDistance = 3;
    public float dashDuration = 0.5f;
    public required LayerMask enemyLayer;
    public Layout<SceneObject>? dashVfxPrefab;

    private Routine? dash;

    public override RelicName GetRelicName() => RelicName.RollerSkates;

    public override void Execute()
    {
        // The dash that follows frees the carrier for both.
        dash?.Stop();
        if (LivingTarget is not { } target)
        {
            Finish();
            return;
        }

        var start = Owner.Position;
        var direction = start.DirectionTo(target.Position);
        var end = start + direction * dashDistance;
        Spawn(dashVfxPrefab, start, direction.Angle());
        // Uses the full path, even where the yard's edge cuts the dash itself short.
        Strike(Victims.OnPath(Owner, start, end, SweepRadius, enemyLayer));
        dash = Owner.StartRoutine(Dash(start, Yard.Clamp(end)));
    }

    public override void EndRelic()
    {
        // Finish clears the field, so a dash that is over does not complete a second time.
        if (dash is null)
            return;

        dash.Stop();
        Finish();
    }

    private IEnumerable<Wait> Dash(Vector2 start, Vector2 end)
    {
        // Out of the crowd, so that he goes through it.
        Owner.Agent.Enabled = false;
        for (float elapsed = 0; elapsed < dashDuration && !Owner.Feedback.IsFlying;)
        {
            elapsed += Time.Delta;
            Owner.Feedback.StopSliding();
            // The cap makes the last step land on the end: 0.52 of 0.5 seconds would otherwise
            // give 1.04.
            Owner.Position = Vector2.Lerp(start, end, Math.Min(elapsed / dashDuration, 1));
            yield return Wait.NextFrame;
        }

        Finish();
    }

    private void Finish()
    {
        dash = null;
        // A dead carrier, or one thrown into the air in mid-dash, must not get his agent back
        // here.
        Owner.Agent.Enabled = !Owner.IsDead && !Owner.Feedback.IsFlying;
        Complete();
    }
}
