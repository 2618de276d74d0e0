/*
 * Checks what a level holds once opened: where its enemies stand, and which single mode is shown
 * for its rows. The first test runs on real levels through BattleHost, the second on a LevelSO
 * built in memory.
 */
namespace Scuffle.Game.Tests;

public sealed class LevelSetupTests
{
    // The crowd may have nudged them a little since they were placed.
    private const float Nudge = 0.05f;

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(19)]
    [InlineData(20)]
    public void EnemiesStandApartAndClearOfObstacles(int level)
    {
        using var host = BattleHost.OpenLevel(level);
        var layout = Assert.Single(Scenes.FindAll<Level>());
        var spots = host.Combat.enemies.ConvertAll(enemy => enemy.Position);

        // Order counts here: the ordinary enemies come first, then the bosses.
        Assert.Equal([.. layout.enemies, .. layout.bosses], host.Combat.enemies);
        Assert.All(spots, spot => Assert.False(Physics.AnyInCircle(spot, layout.checkRadius - Nudge, layout.obstacleLayer)));
        // The list includes the spot itself at distance 0, so exactly one match means that no
        // other enemy is too close.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector2.Distance(spot, other) < layout.minUnitSeparation - Nudge));
    }

    [Theory]
    [InlineData(new LevelMode[0], LevelMode.Hard)]
    [InlineData(new[] { LevelMode.Hard, LevelMode.Hard }, LevelMode.Hard)]
    [InlineData(new[] { LevelMode.Easy, LevelMode.Hard }, LevelMode.Easy)]
    [InlineData(new[] { LevelMode.Normal }, LevelMode.Easy)]
    [InlineData(new[] { LevelMode.Hard, LevelMode.Bonus }, LevelMode.Bonus)]
    public void TheHomeStripShowsOneModeForTheLevel(LevelMode[] rows, LevelMode shown)
    {
        var level = new LevelSO { selectDatas = [.. rows.Select(mode => new LevelSelectData { levelMode = mode })] };
        // No rows give Hard and a lone Normal gives Easy. Where Hard is mixed with Easy or Bonus,
        // the other mode is shown.
        Assert.Equal(shown, level.GetLevelMode());
    }
}
