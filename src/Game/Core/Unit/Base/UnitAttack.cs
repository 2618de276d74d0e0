/// <summary>The attack cooldown and the blow itself: a circle in front of the unit, or a relic's special attack.</summary>
public sealed class UnitAttack : UnitPart
{
    private const float SwingSeconds = 0.5f;
    private const float RecoverySeconds = 0.1f;
    private const float SlowestSpeed = 0.1f;
    private const float ShortestRange = 1;
    private const float HitVfxHeight = 1;
    private const float HitVfxScatter = 0.5f;

    public required SceneObject pivotVisual;
    public required UnitVisual visual;
    public required UnitFeedback feedback;
    public required LayerMask targetLayer;
    public required SceneObject attackPoint;
    public required Layout<SceneObject> hitVfx;
    public SceneObject? attackVfx;
    public SceneObject? attackVfx2;
    public float attackRange = 1.5f;
    public int attackDamage = 1;
    public float baseAttackCooldown = 0.5f;
    public float attackSpeedMultiplier = 1;

    /// <summary>Below zero, one blow hits everyone in reach.</summary>
    public int maxTargetDealDamage = -1;

    private readonly List<CircleCollider> inReach = new(16);
    private readonly Action endAttack;
    private readonly Action recover;
    private float attackTimer;
    private bool isSpecialAttacking;

    public UnitAttack() => (endAttack, recover) = (EndAttack, Recover);

    /// <summary>While this holds the unit's state machine, and with it the cooldown, stands still.</summary>
    public bool IsAttacking { get; set; }

    public bool UseAttackVfx2 { get; set; }

    /// <summary>Speeds up the swing. That takes longer than most cooldowns, so a buff must shorten both.</summary>
    public float Haste { get; set; } = 1;

    private float Cooldown => baseAttackCooldown / attackSpeedMultiplier;

    public void Set(UnitBase unit)
    {
        Unit = unit;
        attackTimer = 0;
        maxTargetDealDamage = unit.data.maxTargetHit;
        ShowPunchVfx(false);
    }

    public void SetAttackDamage(float damage) => attackDamage = (int)MathF.Round(damage);

    public void SetAttackSpeed(float speed) => attackSpeedMultiplier = Math.Max(speed, SlowestSpeed);

    public void SetAttackRange(float range) => attackRange = Math.Max(range, ShortestRange);

    public void Attack()
    {
        if (Unit.Target is not { } target)
            return;

        // One frame's time for each step, however long ago the last was: in a crowd the cooldowns stretch.
        if (attackTimer > 0)
            attackTimer -= Time.Delta;
        FacingAttack();
        if (!IsAttacking && !isSpecialAttacking && attackTimer <= 0)
            Perform(target.Transform);
    }

    public void CancelAttack()
    {
        if (IsAttacking)
            CancelCall(endAttack);
        IsAttacking = isSpecialAttacking = false;
        attackTimer = 0;
        ShowPunchVfx(false);
    }

    public void EndAttack()
    {
        if (!IsAttacking)
            return;

        ShowPunchVfx(false);
        CallAfter(RecoverySeconds / Haste, recover);
    }

    public void NotifySpecialAttackComplete()
    {
        attackTimer = Cooldown;
        EndSpecialAttack();
    }

    public void EndSpecialAttack()
    {
        ShowPunchVfx(false);
        Relax();
    }

    public void FacingAttack()
    {
        if (Unit.Target is { } target)
            visual.Facing(target.Transform);
        Object.LocalScale = new Vector2(pivotVisual.LocalScale.X, 1);
    }

    public void FacingAttack(SceneObject target) => visual.Facing(target);

    public void ShowPunchVfx(bool isShow)
    {
        ShowAttackVfx_1(isShow && !UseAttackVfx2);
        ShowAttackVfx_2(isShow && UseAttackVfx2);
    }

    public void ShowAttackVfx_1(bool isShow) => attackVfx?.SetActive(isShow);

    public void ShowAttackVfx_2(bool isShow) => attackVfx2?.SetActive(isShow);

    public void ShowHitVfx(Vector2 hitPos)
    {
        hitVfx.Pool.Spawn(hitPos + new Vector2(0, HitVfxHeight) + Dice.InsideUnitCircle * HitVfxScatter);
        Unit.data.sfxConfig?.PlayAttackSound();
    }

    private void Perform(SceneObject target)
    {
        IsAttacking = true;
        if (Unit.relic is { } relic && relic.TryTriggerSpecialAttack(out bool waitForComplete))
            PerformSpecial(target, waitForComplete);
        else
            PerformNormal(target);
    }

    private void PerformSpecial(SceneObject target, bool waitForComplete)
    {
        // A relic that found nobody to hit has reported its end already, and would be waited for in vain.
        if (!IsAttacking)
            return;

        isSpecialAttacking = true;
        visual.SpecialAttackState();
        feedback.AttackForce(target);
        ShowAttackVfx_2(true);
        if (!waitForComplete)
            NotifySpecialAttackComplete();
    }

    private void PerformNormal(SceneObject target)
    {
        attackTimer = Cooldown;
        visual.ChangeState(UnitStateEnum.Attack);
        DealDamage();

        // What a victim's relic does in return may have cut the attack short.
        if (!IsAttacking)
            return;

        feedback.AttackForce(target);
        ShowPunchVfx(true);
        CallAfter(SwingSeconds / Haste, endAttack);
    }

    private void DealDamage()
    {
        Physics.OverlapCircle(attackPoint.Position, attackRange, targetLayer, inReach);
        int hits = 0;
        foreach (var collider in inReach)
        {
            if (hits == maxTargetDealDamage)
                break;
            if (collider.Object.Get<IDamageable>() is not { Owner: var victim } || !IsInFront(collider.Object))
                continue;

            hits++;
            victim.TakeDamage(Unit, attackDamage);
            ShowHitVfx(victim.bodyCollider.ClosestPoint(Object.Position));
        }
    }

    private bool IsInFront(SceneObject other) => (other.Position.X - Unit.Position.X) * (Unit.IsFacingLeft ? -1 : 1) >= 0;

    private void Recover()
    {
        Relax();
        Unit.relic?.OnAttackPerformed();
    }

    private void Relax()
    {
        IsAttacking = isSpecialAttacking = false;

        // A relic may report its end after the unit has fallen.
        if (!Unit.IsDead)
            visual.ChangeState(UnitStateEnum.Idle);
    }
}
