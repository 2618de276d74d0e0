// Damage, death, revival, stuns and flights.
public abstract partial class UnitBase
{
    private const float FlashSeconds = 0.015f;
    private const float BossFlashSeconds = 0.1f;
    private const float DeathFlightForce = 0.85f;
    private const float DefaultReviveShare = 0.5f;

    private UnitBase? fromUnit;
    private Action? onLanded;

    /// <summary>The last unit that damaged this one.</summary>
    public UnitBase? FromUnit => fromUnit;

    /// <summary>
    /// Zero when the HP stat is not positive, which also avoids dividing by it. Overkill makes it
    /// negative: -5 health of 20 gives -0.25.
    /// </summary>
    public float HealthRatio => Stats.GetStat(StatType.HP) is > 0 and var full ? Health.CurrentHealth / full : 0;

    private bool IsBoss => data.type is UnitType.Boss;

    private Vector2 AwayFromAttacker => fromUnit?.Position.DirectionTo(Position) ?? Vector2.Zero;

    public virtual void TakeDamage(UnitBase fromUnit, int damage)
    {
        if (isDie)
            return;

        this.fromUnit = fromUnit;
        Health.Absorb(damage);
        // Comes before the death check, so the relic hears of a fatal blow with a ratio of zero or
        // less, and the check reads health as the relic leaves it.
        relic?.OnTakeDamage(fromUnit, damage, HealthRatio);
        if (Health.CurrentHealth <= 0)
            Die();
        else
            Flinch(fromUnit);
    }

    /// <summary>
    /// Reached from TakeDamage and from UnitHealth.ApplyDamage; the guard lets one call through per
    /// life.
    /// </summary>
    public void Die()
    {
        if (isDie)
            return;

        // Set ahead of the rest, so that whatever the steps below trigger finds a dead unit: a
        // nested Die returns and UnitAttack.Relax leaves the pose alone.
        isDie = true;
        SetTarget(null);
        Halt();
        attack.CancelAttack();
        bodyCollider.Enabled = agent.Enabled = false;
        StopRoutines();
        // Must precede the change to Die, because it acts only while the state is still Stun;
        // afterwards the stun effect would stay on.
        CancelStun();
        // Changes the state but not the sprite. If the unit is sent flying, Land shows the Die
        // pose.
        ChangeState(UnitStateEnum.Die);
        data.sfxConfig?.PlayDeathSound();
        relic?.OnOwnerFall();
        this.PostEvent(EventID.Unit_Die, this);
    }

    /// <summary>Leaves the living counts alone: whoever revives a unit has registered it with the combat manager.</summary>
    public void Revive(float hpPercent)
    {
        if (!isDie)
            return;

        // With 200 HP, 0.25 gives 50, 3 is capped to 200, and zero or less falls back to half,
        // 100. The next line keeps at least 1 health.
        float share = hpPercent > 0 ? Math.Min(hpPercent, 1) : DefaultReviveShare;
        Health.CurrentHealth = Math.Max(share * Stats.GetStat(StatType.HP), 1);
        (canAction, isDie) = (true, false);
        // Replaces the goal from before the fall, so that the agent does not set off for it once
        // it has its speed back.
        SetAgentDestination(Position);
        SetupSpeed(moveSpeed);
        bodyCollider.Enabled = true;
        // In mid-air the agent stays off, and Land enables it.
        agent.Enabled = !feedback.IsFlying;
        feedback.StandUp();
        MainGame.Cam.AddTargetSafe(Object, CameraController.UnitWeight, CameraController.UnitRadius);
        Show(UnitStateEnum.Idle);
        UpdateState();
        this.PostEvent(EventID.Unit_Revive, this);
    }

    /// <summary>
    /// A new stun replaces the remaining time instead of adding to it: 1 second applied 1 second
    /// into a 3-second stun leaves 1, not 2.
    /// </summary>
    public void ApplyStun(float duration)
    {
        if (duration <= 0 || isDie)
            return;

        if (currentState is UnitStateEnum.Stun)
            CancelCall(endStun);
        Halt();
        attack.CancelAttack();
        Show(UnitStateEnum.Stun);
        feedback.ShowHideStunVfx(true);
        CallAfter(duration, endStun);
    }

    /// <summary>Flies away from the last attacker, or straight up without one. Bosses fly too.</summary>
    public void OnKnockBackFly(Action? onDone = null) => Fly(AwayFromAttacker, DeathFlightForce, onDone);

    /// <summary>
    /// A boss stays put, but its callback runs at once, so the caller is not left waiting for a
    /// landing.
    /// </summary>
    public void ApplyKnockbackFlyFrom(Vector2 fromPosition, float forceMultiplier, Action? onDone = null)
    {
        if (IsBoss)
            onDone?.Invoke();
        else
            Fly(fromPosition.DirectionTo(Position), forceMultiplier, onDone);
    }

    private void Flinch(UnitBase attacker)
    {
        feedback.ShakeWhenGetHit();
        if (data.getHitFlash)
            feedback.FlashWhenGetHit(attacker.IsBoss ? BossFlashSeconds : FlashSeconds);
        if (attacker.data.hitForce > 0 && !IsBoss)
            feedback.GetKnockback(AwayFromAttacker, attacker.data.hitForce);
    }

    private void CancelStun()
    {
        if (currentState is not UnitStateEnum.Stun)
            return;

        CancelCall(endStun);
        feedback.ShowHideStunVfx(false);
    }

    /// <summary>
    /// Updates straight away, so a unit with a target goes on to Move or Attack instead of idling
    /// until the next update.
    /// </summary>
    private void EndStun()
    {
        Show(UnitStateEnum.Idle);
        feedback.ShowHideStunVfx(false);
        UpdateState();
    }

    private void Fly(Vector2 direction, float forceMultiplier, Action? onDone)
    {
        // A second blow in mid-air replaces the flight; whoever waited for the first hears of this landing.
        onLanded += onDone;
        agent.Enabled = false;
        feedback.KnockbackFly(direction, forceMultiplier, land);
    }

    private void Land()
    {
        // A unit that died in the air keeps its agent off, and the pose catches up with the state
        // it reached meanwhile.
        agent.Enabled = !isDie;
        visual.ChangeState(currentState);
        MainGame.Cam.Feedback.ShakeCamera();

        // Cleared before the call, so that a callback which starts another flight can add its own
        // waiter without losing it.
        var waiting = onLanded;
        onLanded = null;
        waiting?.Invoke();
    }
}
