namespace Scuffle.Game.Tests;

/// <summary>The bench's "leaks" goes on to a hundred battles, and weighs the memory too.</summary>
public sealed class LeakTests
{
    [Fact]
    public void Battles_leave_nothing_behind()
    {
        using var marathon = new Marathon();

        var early = marathon.PlayUpTo(5);
        var late = marathon.PlayUpTo(10);

        Assert.Equal(early with { OldBattles = late.OldBattles }, late);

        // A destroyed singleton holds its scene until the next one is asked for.
        Assert.InRange(late.OldBattles, 0, 1);
    }
}
