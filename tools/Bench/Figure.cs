namespace Scuffle.Bench;

/// <summary>One measurement and the most that it may come to.</summary>
/// <param name="Name">What selects it on the command line.</param>
internal sealed record Figure(string Name, string Description, double Limit, string Unit, Func<double> Measure)
{
    public bool NeedsDisplay { get; init; }
}
