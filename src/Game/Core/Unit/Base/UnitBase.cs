/// <summary>A fighter of either side: its parts, its set-up and its way into and out of the fight.</summary>
public abstract partial class UnitBase : Behaviour, IDamageable, ICombatEntity
{
    private const float ShortestStartDelay = 0.3f;
    private const float LongestStartDelay = 1;
    private const float SecondsToCheer = 0.5f;

    public readonly UnitSO data;
    public readonly UnitVisual visual;
    public readonly UnitFeedback feedback;
    public readonly StatController statController;
    public readonly UnitAttack attack;
    public readonly UnitRelic? relic;
    public readonly CrowdAgent agent;
    public readonly CircleCollider bodyCollider;

    public int id;
    public int level;
    public float moveSpeed = 10;
    public float stopDistance = 0.2f;

    /// <summary>
    /// Kept as one delegate each, so that CancelCall gets the same instance that CallAfter was
    /// given.
    /// </summary>
    private readonly Action endStun;
    private readonly Action land;
    /// <summary>
    /// False until BeginActing or Revive; before that UpdateState does nothing and IsCombatActive
    /// is false.
    /// </summary>
    private bool canAction;
    private bool isDie;

    protected UnitBase(UnitParts parts)
    {
        (data, visual, feedback, statController, attack, relic, agent, bodyCollider) = parts;
        (endStun, land) = (EndStun, Land);
    }

    public int Id => id;

    public UnitVisual Visual => visual;

    public UnitAttack Attack => attack;

    public UnitRelic? Relic => relic;

    public UnitFeedback Feedback => feedback;

    public StatController StatController => statController;

    public UnitHealth Health => statController.health;

    public UnitStats Stats => statController.stats;

    /// <summary>
    /// Drops the fraction, so a unit with 0.6 health reads 0 and still stands. Use IsDead to ask
    /// whether it has fallen.
    /// </summary>
    public int HP => (int)Health.CurrentHealth;

    public bool IsFacingLeft => visual.IsFacingLeft;

    public UnitBase Owner => this;

    public bool IsDead => isDie;

    public bool IsCombatActive => canAction && IsStanding;

    /// <summary>Neither dead nor destroyed.</summary>
    public bool IsStanding => IsAlive && !isDie;

    public float StopDistance => stopDistance;

    public SceneObject Transform => Object;

    public CrowdAgent Agent => agent;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>
    /// Run it before StartAction: it hands the unit to its parts, fills the stats and leaves the
    /// unit standing at speed zero until BeginActing.
    /// </summary>
    public virtual void Init(int id, int level)
    {
        (this.id, this.level) = (id, level);
        visual.Set();
        attack.Set(this);
        relic?.Init(this);
        InitStat();

        // Never less than the agent's own radius: 0.2 with a radius of 0.5 becomes 0.5.
        stopDistance = Math.Max(stopDistance, agent.Radius);
        SetupSpeed(0);
        SetStopDistance(stopDistance);
        MainGame.Cam.AddTargetSafe(Object, CameraController.UnitWeight, CameraController.UnitRadius);
    }

    public virtual void InitStat()
    {
        statController.Init(this);
        // A level without a row stops the set-up with an exception, before any base value is
        // written.
        var row = data.GetUnitLevelData(level) ?? throw new ContentException($"{data} has no row for level {level}.");
        Stats.SetBaseValue(StatType.HP, row.hp);
        Stats.SetBaseValue(StatType.Shield, 0);
        Stats.SetBaseValue(StatType.MoveSpeed, row.moveSpeed);
        Stats.SetBaseValue(StatType.Attack, row.attackDamage);
        Stats.SetBaseValue(StatType.AttackSpeed, row.attackSpeed);
        Stats.SetBaseValue(StatType.AttackRange, row.attackRange);

        // The attack holds its own copies of damage and range, so a later change to either stat
        // reaches it only through these setters.
        attack.SetAttackDamage(Stats.GetStat(StatType.Attack));
        attack.SetAttackRange(Stats.GetStat(StatType.AttackRange));
        (Health.CurrentShield, Health.CurrentHealth) = (0, row.hp);
        ApplySpeedStats();
    }

    /// <summary>Call it when a speed modifier comes or goes.</summary>
    public void ApplySpeedStats()
    {
        var attackSpeed = Stats.Stats[StatType.AttackSpeed];
        attack.SetAttackSpeed(attackSpeed.Value);
        // Haste only ever speeds the swing up: a base of 2 buffed to 3 gives 1.5, while a slow
        // down to 1 gives 1 and shows in the cooldown alone.
        attack.Haste = attackSpeed.Value > attackSpeed.BaseValue ? attackSpeed.Value / attackSpeed.BaseValue : 1;
        // Only stored here; a walking unit takes it up at its next WalkTo.
        moveSpeed = Stats.GetStat(StatType.MoveSpeed);
    }

    /// <summary>
    /// Factors multiply over repeated calls: 0.5 twice leaves a quarter of the size.
    /// </summary>
    public void Resize(float factor)
    {
        Object.LocalScale *= factor;

        // The collider shrinks too, so foes must come closer to reach it. Growing takes no more room: his reach stays.
        float footing = Math.Min(factor, 1);
        // A factor of 0.5 halves radius and stop distance, and 2 leaves both as they are. The
        // agent's stopping distance follows at the next SetTarget.
        agent.Radius *= footing;
        stopDistance *= footing;
    }

    public void RandomizeFacing() => visual.Facing(new Vector2(Dice.Range(-1f, 1f), 0).Normalized());

    /// <summary>Joins in after a short random delay, so that a side does not move as one.</summary>
    public void StartAction() => CallAfter(Dice.Range(ShortestStartDelay, LongestStartDelay), BeginActing);

    public void UpdateSkill() => relic?.OnUpdate();

    public void UpdateBuff()
    {
        if (!isDie)
            statController.UpdateBuff();
    }

    /// <summary>
    /// Does nothing for a dead or destroyed unit. The target is kept, and the cheer follows half a
    /// second later.
    /// </summary>
    public void Done()
    {
        if (!IsStanding)
            return;

        StopRoutines();
        // Comes before the change to Idle, since it recognises a stun by the current state.
        CancelStun();
        Halt();
        Show(UnitStateEnum.Idle);
        CallAfter(SecondsToCheer, visual.Cheer);
    }

    private void BeginActing()
    {
        canAction = true;
        // A unit stunned during its start delay may act from now on but gets no speed yet; WalkTo
        // gives it once the stun is over.
        if (currentState is not (UnitStateEnum.Stun or UnitStateEnum.Die))
            SetupSpeed(moveSpeed);
        relic?.OnCombatStart();
    }
}
