/*
 * Plays the whole campaign with a scripted player and checks that the difficulty holds from both
 * sides: careful play gets through, careless play gets stuck.
 */
namespace Scuffle.Game.Tests;

/// <summary>One seed of what the bench plays twenty times.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly GameHost host = GameHost.Started();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sensible_player_beats_every_level_and_two_drawn_ones()
    {
        var player = new CampaignPlayer(host);
        player.Play();

        // The sequence must match in order, so a skipped level or one won twice fails too. Levels
        // 21 and 22 are the two drawn ones.
        Assert.Equal(Enumerable.Range(1, 22), player.Attempts.Where(attempt => attempt.Fight.IsWon).Select(won => won.Level));
        Assert.All(
            player.Attempts.CountBy(attempt => attempt.Level),
            tries => Assert.InRange(tries.Value, 1, tries.Key <= 3 ? 1 : 5));
        Assert.All(Enum.GetValues<TutorialID>(), tutorial => Assert.True(DataManager.Save.Tut.IsTutDone(tutorial)));

        // Reloading after a crash proves that the progress had reached the disk: 22 wins leave
        // level 23 next.
        host.Crash();
        host.LoadData();
        Assert.Equal(23, DataManager.Save.Level.levelId);
    }

    [Fact]
    public void A_player_who_never_upgrades_or_changes_the_deck_is_stopped_before_level_15()
    {
        new CampaignPlayer(host) { IsLazy = true }.Play();

        Assert.InRange(DataManager.Save.Level.levelId, 4, 14);
    }
}
