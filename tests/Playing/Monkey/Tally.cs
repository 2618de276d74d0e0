namespace Scuffle.Playing;

/// <summary>Where a monkey has been. A run that got nowhere proves nothing.</summary>
public sealed class Tally
{
    public TimeSpan Played { get; set; }

    public int Moves { get; set; }

    /// <summary>Screens and popups by their class names, and other milestones in plain words.</summary>
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    public void Count(string what, int times = 1) => Reached[what] = Reached.GetValueOrDefault(what) + times;

    public void Add(Tally other)
    {
        (Played, Moves) = (Played + other.Played, Moves + other.Moves);
        foreach (var (what, times) in other.Reached)
            Count(what, times);
    }
}
