public enum BuffType
{
    Buff,
    Debuff,
}

/// <summary>What adding a buff does to a unit that has it already.</summary>
public enum BuffStackType
{
    RefreshDuration,
    Stack,
    Ignore,
}

public sealed record StatModifierData(StatType statType, float value, StatModifierType modifierType);

public sealed class BuffData : ConfigAsset
{
    public string buffName = "";
    public BuffType buffType;
    public float duration;
    public BuffStackType stackType;
    public bool hasTickEffect;
    public float tickInterval;

    /// <summary>Damage a tick, which no shield stops.</summary>
    public float tickValue;

    public List<StatModifierData> statModifiers = [];
}
