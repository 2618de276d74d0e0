/// <summary>
/// Holds one Stat for each StatType and passes base values, reads and modifiers on to it. Init has
/// to run first, because the lookups by type use the dictionary's indexer, which throws on a
/// missing key.
/// </summary>
public sealed class UnitStats : Behaviour
{
    public Dictionary<StatType, Stat> Stats { get; } = [];

    public void Init()
    {
        // Running this again replaces each Stat, and with it the base value and the modifiers it
        // held.
        foreach (var type in Enum.GetValues<StatType>())
            Stats[type] = new Stat();
    }

    public void SetBaseValue(StatType type, float value) => Stats[type].BaseValue = value;

    public float GetStat(StatType type) => Stats[type].Value;

    public void AddModifier(StatModifier modifier) => Stats[modifier.StatType].AddModifier(modifier);

    /// <summary>Takes at most one modifier from each stat, the oldest.</summary>
    public void RemoveModifierFromSource(object source)
    {
        // A source with two modifiers on the same stat needs two calls to be rid of both.
        foreach (var stat in Stats.Values)
        {
            if (stat.FirstFrom(source) is { } modifier)
                stat.RemoveModifier(modifier);
        }
    }
}
