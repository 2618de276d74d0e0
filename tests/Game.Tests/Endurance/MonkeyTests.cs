/*
 * Plays at random for four minutes from each of four stages of progress, with a fixed seed for
 * each, and checks that the run got as far as the game screen.
 */
namespace Scuffle.Game.Tests;

/// <summary>The short runs. The bench's "monkey" plays for hours.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(Progress.Fresh, 0)]
    [InlineData(Progress.Early, 1)]
    [InlineData(Progress.Midway, 2)]
    [InlineData(Progress.Finished, 3)]
    public void Minutes_of_random_play_break_nothing(Progress progress, int seed)
    {
        using var monkey = new Monkey(progress, seed);

        monkey.Play(TimeSpan.FromMinutes(4));

        // Without this, a run stuck short of that screen would pass as well.
        Assert.Contains(nameof(UIGameScreen), monkey.Tally.Reached.Keys);
    }
}
