/// <summary>One buff on one unit. Its modifiers apply from its creation until <see cref="Remove"/>.</summary>
public sealed class BuffInstance
{
    private readonly UnitStats stats;
    private readonly UnitHealth health;
    private readonly List<StatModifier> appliedModifiers;

    public BuffInstance(BuffData data, UnitStats stats, UnitHealth health)
    {
        (Data, RemainingTime, this.stats, this.health) = (data, data.duration, stats, health);
        // Each modifier names this instance as its source, not the data, so that of two stacked
        // copies only the expired one loses its modifiers.
        appliedModifiers = data.statModifiers.ConvertAll(row =>
            new StatModifier(row.statType, row.value, row.modifierType, this));
        appliedModifiers.ForEach(stats.AddModifier);
    }

    public BuffData Data { get; }

    public float RemainingTime { get; set; }

    public float TickTimer { get; private set; }

    public bool IsExpired => RemainingTime <= 0;

    public void Update(float deltaTime)
    {
        RemainingTime -= deltaTime;
        if (!Data.hasTickEffect)
            return;

        // At most one tick a call, and the surplus is dropped: with an interval of 1 and frames of
        // 0.4 seconds, damage comes at 1.2. The tick is still dealt in the call in which the buff
        // runs out.
        TickTimer += deltaTime;
        if (TickTimer < Data.tickInterval)
            return;

        TickTimer = 0;
        health.ApplyDamage(Data.tickValue);
    }

    /// <summary>
    /// The owner of the instance must call this before letting go of it, as expiry alone leaves the
    /// modifiers in place.
    /// </summary>
    public void Remove()
    {
        // A call takes only one modifier from each stat.
        foreach (var modifier in appliedModifiers)
            stats.RemoveModifierFromSource(modifier.Source);
    }
}
