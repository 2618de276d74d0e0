// The state machine and the walking that it drives.
public abstract partial class UnitBase
{
    private const float ArrivalSlack = 0.03f;

    private UnitStateEnum currentState;
    private ICombatEntity? target;

    public UnitStateEnum CurrentState => currentState;

    public ICombatEntity? Target => target;

    private float TargetStopDistance => Math.Max(target?.StopDistance ?? 0, 0);

    public ICombatEntity? GetTarget() => target;

    /// <summary>Heads for where the target stands now. Losing a target ends no stun and no relic's effect.</summary>
    public void SetTarget(ICombatEntity? target)
    {
        this.target = target;
        SetStopDistance(stopDistance);
        if (target is not null)
            SetAgentDestination(target.Transform.Position);
    }

    public void SetupSpeed(float speed) => agent.Locomotion = agent.Locomotion with { Speed = speed };

    /// <summary>
    /// Both fighters' shares add up: 0.2 of its own and 0.5 of the target's stop it at 0.7.
    /// SetTarget calls this again because the sum depends on the target.
    /// </summary>
    public void SetStopDistance(float distance) =>
        agent.Locomotion = agent.Locomotion with { StoppingDistance = distance + TargetStopDistance };

    public void SetAgentDestination(Vector2 destination) => agent.Destination = destination;

    /// <summary>
    /// Measured to the agent's destination, not to the target, so it is as fresh as the last
    /// SetAgentDestination. With a stopping distance of 0.7, anything under 0.73 counts as arrived.
    /// </summary>
    public bool IsStopped() => Vector2.Distance(Position, agent.Destination) < agent.Locomotion.StoppingDistance + ArrivalSlack;

    /// <summary>
    /// Changes the logical state and ends the wobble but leaves the sprite; Show changes both.
    /// </summary>
    public void ChangeState(UnitStateEnum state)
    {
        if (state == currentState)
            return;

        visual.StopRotateMove();
        currentState = state;
    }

    /// <summary>
    /// Makes at most one transition per call. Stun and Die have no case here, so a unit in either
    /// waits for EndStun, Done or Revive.
    /// </summary>
    public void UpdateState()
    {
        if (isDie || !canAction || attack.IsAttacking)
            return;

        switch (currentState)
        {
            case UnitStateEnum.Idle when target is not null:
                bool isFar = Vector2.Distance(Position, target.Transform.Position) > stopDistance + TargetStopDistance;
                // Move starts without speed; the next call supplies it through WalkTo.
                Show(isFar ? UnitStateEnum.Move : UnitStateEnum.Attack);
                break;
            case UnitStateEnum.Move when target is not null && !IsStopped():
                WalkTo(target);
                break;
            // Arrived, or the target is gone: stand still, then attack or idle.
            case UnitStateEnum.Move:
                Halt();
                visual.ChangeState(UnitStateEnum.Idle);
                ChangeState(target is null ? UnitStateEnum.Idle : UnitStateEnum.Attack);
                break;
            case UnitStateEnum.Attack when target is not null && IsStopped():
                attack.Attack();
                break;
            // The target is gone or the destination has moved out of reach, so give up the attack
            // and idle or walk again.
            case UnitStateEnum.Attack:
                ChangeState(target is null ? UnitStateEnum.Idle : UnitStateEnum.Move);
                break;
        }
    }

    private void WalkTo(ICombatEntity goal)
    {
        SetupSpeed(moveSpeed);
        visual.ChangeState(UnitStateEnum.Move);
        visual.StartRotateMove();
        visual.Facing(goal.Transform);
    }

    /// <summary>
    /// Stops by speed alone: destination and target stay, and WalkTo can resume.
    /// </summary>
    private void Halt()
    {
        SetupSpeed(0);
        visual.StopRotateMove();
    }

    private void Show(UnitStateEnum state)
    {
        ChangeState(state);
        visual.ChangeState(state);
    }
}
