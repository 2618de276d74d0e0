/// <summary>A unit's stats, health and timed buffs.</summary>
public sealed class StatController : UnitPart
{
    public required UnitStats stats;
    public required UnitHealth health;

    private readonly List<BuffInstance> activeBuffs = [];

    public IReadOnlyList<BuffInstance> ActiveBuffs => activeBuffs;

    public void Init(UnitBase unit)
    {
        Unit = unit;
        stats.Init();
        health.Set(unit);
    }

    /// <summary>
    /// The source is the key for removal, so the caller must keep the same object for
    /// RemoveModifierFromSource.
    /// </summary>
    public void AddFlatModifier(StatType statType, float value, object source) =>
        stats.AddModifier(new StatModifier(statType, value, StatModifierType.Flat, source));

    /// <param name="percent">A fraction: 0.2 adds 20 %.</param>
    public void AddPercentModifier(StatType statType, float percent, object source) =>
        stats.AddModifier(new StatModifier(statType, percent, StatModifierType.PercentAdd, source));

    /// <summary>
    /// Takes one modifier from each stat a call; a source with two on the same stat needs two
    /// calls.
    /// </summary>
    public void RemoveModifierFromSource(object source) => stats.RemoveModifierFromSource(source);

    public void AddBuff(BuffData data)
    {
        var running = activeBuffs.Find(buff => buff.Data == data);
        // Stack adds a copy with its own timers and modifiers. RefreshDuration only resets the
        // time left, and the tick timer runs on. Ignore matches neither branch, so the running
        // buff stays as it is.
        if (running is null || data.stackType is BuffStackType.Stack)
            activeBuffs.Add(new BuffInstance(data, stats, health));
        else if (data.stackType is BuffStackType.RefreshDuration)
            running.RemainingTime = data.duration;
    }

    public void UpdateBuff()
    {
        // Backwards, because RemoveAt moves later buffs down: with index 1 of three removed, the
        // old index 2 slides into its place and has already been updated.
        for (int i = activeBuffs.Count - 1; i >= 0; i--)
        {
            var buff = activeBuffs[i];
            buff.Update(Time.Delta);
            if (!buff.IsExpired)
                continue;

            // Once off the list the instance is out of reach, and its modifiers would stay on the
            // stats.
            buff.Remove();
            activeBuffs.RemoveAt(i);
        }
    }
}
