/// <summary>
/// Holds the weighted entries of a pool and picks one at random. Subclasses call Draw and turn its
/// null into a fallback value of their own.
/// </summary>
public abstract class WeightedPoolSO<TEntry> : ConfigAsset
    where TEntry : WeightedEntry
{
    public List<TEntry> entries = [];

    /// <summary>Null, with a warning, when nothing has weight.</summary>
    protected TEntry? Draw(Random? random)
    {
        // A negative index means that nothing was drawn and leads on to the warning.
        if (Utils.WeightedIndex(entries, entry => entry.weight, random ?? Dice.NewGenerator()) is >= 0 and var index)
            return entries[index];

        Log.Warning(entries.Count == 0 ? $"[{GetType().Name}] entries is empty." : $"[{GetType().Name}] totalWeight <= 0.");
        return null;
    }
}

public abstract class WeightedEntry
{
    /// <summary>
    /// An entry that leaves this out still takes part in the draw.
    /// </summary>
    public int weight = 1;
}
