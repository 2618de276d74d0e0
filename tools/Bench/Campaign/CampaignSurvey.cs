/*
 * Plays the campaign with many seeds and tries each guy on each designed level, then answers
 * questions about the results. The constructor does all the playing; the queries and Print only
 * read the stored lists. Loss rates and rows come from the sensible runs, while the rankings of
 * guys come from the separate trials.
 */
namespace Scuffle.Bench;

/// <summary>Everything that the campaign's figures are read from. It is played once, on all cores.</summary>
internal sealed class CampaignSurvey
{
    private const int Seeds = 20;
    private const int Podium = 4;

    /// <summary>
    /// Field initialisers run before the constructor's body, which needs this number to lay out the
    /// trials.
    /// </summary>
    private readonly int lastLevel = ReadLastLevel();
    private readonly List<GuyTrial> trials;

    public CampaignSurvey()
    {
        Sensible = Enumerable.Range(1, Seeds).OnEveryCore(Playthrough.Sensible);
        Lazy = Enumerable.Range(1, Seeds).OnEveryCore(Playthrough.Lazy);
        // Pairs each level with each guy, so ten levels and six guys would make 60 trials.
        trials = Enumerable.Range(1, lastLevel)
            .SelectMany(_ => Guys, (level, guy) => (level, guy))
            .OnEveryCore(pair => GuyTrial.Run(pair.level, pair.guy));
    }

    public static IEnumerable<DudeVariant> Guys => Enum.GetValues<DudeVariant>().Except([DudeVariant.None]);

    public List<Playthrough> Sensible { get; }

    public List<Playthrough> Lazy { get; }

    /// <summary>
    /// Bonus attempts count as well, but the lazy runs are left out. The query runs anew on each
    /// use.
    /// </summary>
    public IEnumerable<Attempt> Attempts => Sensible.SelectMany(run => run.Attempts.Concat(run.BonusAttempts));

    /// <summary>The fights of each designed level and mode.</summary>
    public IEnumerable<IGrouping<(int Level, LevelMode Mode), FightResult>> Rows => Attempts
        .Where(attempt => attempt.Level <= lastLevel)
        .GroupBy(attempt => (attempt.Level, attempt.Mode), attempt => attempt.Fight)
        .OrderBy(row => row.Key);

    /// <summary>
    /// Takes the upper middle of an even number: of four fights the third shortest. An empty
    /// sequence throws.
    /// </summary>
    public static double MedianSeconds(IEnumerable<FightResult> fights) =>
        fights.Select(fight => fight.Seconds).Order().ElementAt(fights.Count() / 2);

    /// <summary>
    /// Averaging 0 for a win and 1 for a loss gives the share lost, so 3 losses in 12 make 0.25. A
    /// mode without attempts throws.
    /// </summary>
    public double LossRate(LevelMode mode) =>
        Attempts.Where(attempt => attempt.Mode == mode).Average(attempt => attempt.Fight.IsWon ? 0 : 1);

    public List<int> LevelsBestOn(DudeVariant guy) => LevelsAmong(1, guy);

    /// <summary>Where he wins, and with more health left than two thirds of the guys.</summary>
    public List<int> LevelsGoodOn(DudeVariant guy) => LevelsAmong(Podium, guy);

    public void Print()
    {
        Console.WriteLine($"\nThe campaign over {Seeds} seeds");
        Console.WriteLine($"{"level",-7}{"mode",-8}{"tries",5}{"won",7}   seconds: median (range)");
        foreach (var row in Rows)
            PrintRow($"{row.Key.Level}", row.Key.Mode, row);
        // Levels past the last designed one are missing from Rows, so they are pooled here into
        // one line for each mode.
        foreach (var drawn in Attempts.Where(attempt => attempt.Level > lastLevel).GroupBy(a => a.Mode).OrderBy(row => row.Key))
            PrintRow("drawn", drawn.Key, drawn.Select(attempt => attempt.Fight));
        foreach (var mode in Attempts.GroupBy(attempt => attempt.Mode).OrderBy(row => row.Key))
            PrintRow("all", mode.Key, mode.Select(attempt => attempt.Fight));

        Console.WriteLine($"\n{"guy",-12}{"best buy on levels",-36}among the best {Podium} on levels");
        foreach (var guy in Guys)
            Console.WriteLine($"{guy,-12}{string.Join(' ', LevelsBestOn(guy)),-36}{string.Join(' ', LevelsGoodOn(guy))}");
        Console.WriteLine();
    }

    private static int ReadLastLevel()
    {
        // The configuration is read while a started host is alive, and only the number outlives
        // it.
        using var host = GameHost.Started();
        return DataManager.Config.LevelMax;
    }

    private static void PrintRow(string level, LevelMode mode, IEnumerable<FightResult> fights)
    {
        // Counting a win as 100 makes the average a percentage.
        double won = fights.Average(fight => fight.IsWon ? 100 : 0);
        string range = $"({fights.Min(fight => fight.Seconds):0} to {fights.Max(fight => fight.Seconds):0})";
        Console.WriteLine($"{level,-7}{mode,-8}{fights.Count(),5}{won,6:0}%{MedianSeconds(fights),7:0.0} {range}");
    }

    /// <summary>
    /// Ranks the winners of each level by margin and cuts the list to the given places before it
    /// looks for the guy; filtering by guy first would put him at the top of each level he won.
    /// Trials that were lost or never fought drop out at the start, so a level with two winners
    /// fills only two places.
    /// </summary>
    private List<int> LevelsAmong(int places, DudeVariant guy) =>
    [
        .. trials.Where(trial => trial.Fight is { IsWon: true })
            .GroupBy(trial => trial.Level)
            .SelectMany(level => level.OrderByDescending(trial => trial.Fight?.Margin).Take(places))
            .Where(trial => trial.Guy == guy)
            .Select(trial => trial.Level),
    ];
}
