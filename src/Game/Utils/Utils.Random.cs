public static partial class Utils
{
    public static float RandomFromVector(Vector2 value) => Dice.Range(value.X, value.Y);

    public static T GetRandomElements<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>Shuffles in place.</summary>
    public static List<T> ListShuffled<T>(this List<T> listToShuffle)
    {
        Dice.Generator.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(listToShuffle));
        return listToShuffle;
    }

    /// <summary>The first item when nothing has weight.</summary>
    public static T WeightedRandom<T>(IReadOnlyList<(T Item, int Weight)> choices) =>
        choices[Math.Max(WeightedIndex(choices, choice => choice.Weight, Dice.Generator), 0)].Item;

    /// <summary>The one weighted draw. A weight of 0 or less is never drawn; -1 when there is no other.</summary>
    public static int WeightedIndex<T>(IReadOnlyList<T> entries, Func<T, int> weightOf, Random random)
    {
        int roll = random.Next(entries.Sum(entry => Math.Max(weightOf(entry), 0)));
        for (int i = 0; i < entries.Count; i++)
        {
            roll -= Math.Max(weightOf(entries[i]), 0);
            if (roll < 0)
                return i;
        }

        return -1;
    }
}
