namespace Scuffle.Bench;

/// <summary>Measures the figures whose names start with any of the arguments, or all of them. Exits with 1 on a miss.</summary>
internal static class Program
{
    private static readonly Figure[] figures =
    [
        .. EngineFigures.All,
        .. BattleFigures.All,
        .. WindowFigures.All,
        .. CampaignFigures.All,
    ];

    /// <summary>Too long for every run: only their names select them.</summary>
    private static readonly Figure[] onRequest = [.. EnduranceFigures.All];

    private static int Main(string[] names)
    {
        if (names is [Probe.Switch, var probe, .. var options])
            return Probe.RunHere(probe, options);

        Figure[] all = [.. figures, .. onRequest];
        if (names.FirstOrDefault(name => !all.Any(figure => Selects(name, figure))) is { } unknown)
        {
            Console.Error.WriteLine($"No figure \"{unknown}\". There are: {string.Join(", ", all.Select(f => f.Name))}");
            return 2;
        }

#if DEBUG
        Console.Error.WriteLine("This is a debug build; the targets are for -c Release.");
#endif
        var chosen = names is [] ? figures : all.Where(figure => names.Any(name => Selects(name, figure)));
        return chosen.Count(figure => !Report(figure)) == 0 ? 0 : 1;
    }

    private static bool Selects(string name, Figure figure) => figure.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    private static bool Report(Figure figure)
    {
        if (figure.NeedsDisplay && !WindowFigures.HasDisplay)
        {
            Console.WriteLine($"{"skip",-5}{figure.Name,-18}{"no display",14}   {"",-20}{figure.Description}");
            return true;
        }

        double value = figure.Measure();
        bool isMet = value <= figure.Limit;
        string result = $"{value:0.###} {figure.Unit}";
        string target = $"at most {figure.Limit} {figure.Unit}";
        Console.WriteLine($"{(isMet ? "ok" : "MISS"),-5}{figure.Name,-18}{result,14}   {target,-20}{figure.Description}");
        return isMet;
    }
}
