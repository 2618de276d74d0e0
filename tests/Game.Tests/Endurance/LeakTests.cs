namespace Scuffle.Game.Tests;

/// <summary>The bench's "leaks" goes on to a hundred battles, and weighs the memory too.</summary>
public sealed class LeakTests
{
    [Fact]
    public void Battles_leave_nothing_behind()
    {
        using var marathon = new Marathon();

        var early = marathon.PlayUpTo(5);

        Assert.Equal(early with { OldBattles = 0 }, marathon.PlayUpTo(10));
    }
}
