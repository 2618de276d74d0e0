/// <summary>
/// Draws items at random in proportion to their weights: with weights 1 and 3 the second comes up
/// about three times in four.
/// </summary>
public sealed class WeightedRandomList<T>
{
    public List<Pair> list = [];

    public int Count => list.Count;

    public void Add(T item, float weight) => list.Add(new Pair(item, weight));

    public void Remove(T item)
    {
        // Only the first equal item goes; duplicates stay.
        if (list.FindIndex(pair => EqualityComparer<T>.Default.Equals(pair.item, item)) is >= 0 and var index)
            list.RemoveAt(index);
    }

    public T? GetRandom()
    {
        float mark = list.Sum(pair => pair.weight) * Dice.Value;
        float sum = 0;
        foreach (var (item, weight) in list)
        {
            sum += weight;
            if (mark <= sum)
                return item;
        }

        // An empty list ends here.
        return default;
    }

    /// <summary>
    /// The copy has its own list but shares the items.
    /// </summary>
    public WeightedRandomList<T> Clone() => new() { list = [.. list] };

    public readonly record struct Pair(T item, float weight);
}
