/// <summary>
/// Works out one stat from its base and its modifiers. The sum is made anew at each read of Value
/// and nothing is cached, so a changed base or modifier counts from the next read.
/// </summary>
public sealed class Stat
{
    private readonly List<StatModifier> modifiers = [];

    public float BaseValue { get; set; }

    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    public float Value
    {
        get
        {
            var (flat, percent) = (0f, 0f);
            foreach (var modifier in modifiers)
            {
                if (modifier.Type is StatModifierType.Flat)
                    flat += modifier.Value;
                else
                    percent += modifier.Value;
            }

            // Percentages are added up before they multiply: 100 with 20 flat, 0.1 and 0.2 gives
            // 120 * 1.3 = 156, not the 158.4 of one after the other.
            return (BaseValue + flat) * (1 + percent);
        }
    }

    public void AddModifier(StatModifier mod) => modifiers.Add(mod);

    public void RemoveModifier(StatModifier mod) => modifiers.Remove(mod);

    public StatModifier? FirstFrom(object source)
    {
        foreach (var modifier in modifiers)
        {
            if (ReferenceEquals(modifier.Source, source))
                return modifier;
        }

        return null;
    }
}
