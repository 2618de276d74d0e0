public enum StatModifierType
{
    Flat,

    /// <summary>A fraction: 0.2 adds 20 %.</summary>
    PercentAdd,
}

/// <summary>A class and not a record: two equal modifiers are still removed one by one.</summary>
public sealed class StatModifier(StatType statType, float value, StatModifierType type, object source)
{
    public StatType StatType => statType;

    public float Value => value;

    public StatModifierType Type => type;

    /// <summary>The tag by which it is removed, compared by identity.</summary>
    public object Source => source;
}
