/// <summary>A table that mirrors itself into two parallel lists, for stores that know lists only.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal List<TKey>? keys;
    internal List<TValue>? values;

    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>>? dictionary = null)
        : base(dictionary ?? []) => OnBeforeSerialize();

    /// <summary>
    /// Takes a snapshot, so it must run again after the table changes and before the lists are
    /// stored. Keys and Values enumerate in the same order, which keeps the pairs aligned by index.
    /// </summary>
    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys is null || values is null)
            return;

        if (keys.Count != values.Count)
        {
            Log.Error($"Tried to deserialize a SerializableDictionary, but the amount of keys ({keys.Count}) does not match "
                + $"the number of values ({values.Count}) which indicates that something went wrong");
        }

        // Zip stops at the shorter list, so 3 keys with 2 values still load 2 pairs after the
        // error. A repeated key makes Add throw.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
