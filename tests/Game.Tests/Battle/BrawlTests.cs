/*
 * Plays real levels from the outside. One test fights random crowds to the end and checks the
 * outcome and positions; the other checks that the deck camera keeps the enemies in the part of
 * the window left free by the interface.
 */
namespace Scuffle.Game.Tests;

public sealed class BrawlTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 5, 2)]
    [InlineData(5, 14, 3)]
    [InlineData(10, 3, 4)]
    [InlineData(12, 30, 5)]
    [InlineData(19, 90, 6)]
    public void AFightEndsWithOneOutcomeAndNobodyOutsideTheYard(int level, int guys, int seed)
    {
        using var host = BattleHost.OpenLevel(level, seed: seed);
        for (int i = 0; i < guys; i++)
            host.AddDude(new(Dice.Range(-11f, 11f), Dice.Range(-15f, 0)), id: i % 12);
        host.Fight();
        bool isWin = host.PlayOut(limit: 180);
        // Leaves time for a second outcome to turn up before they are counted.
        host.Advance(10);

        Assert.Single(host.Outcomes);
        Assert.All(isWin ? host.Combat.enemies : host.Combat.allies, unit => Assert.True(unit.IsDead));
        Assert.All(Scenes.FindAll<UnitBase>(), unit => Assert.True(Yard.Area.Grown(0.01f).Contains(unit.Position)));
    }

    [Theory]
    [InlineData(1, 411)]
    [InlineData(5, 540)]
    [InlineData(19, 411)]
    [InlineData(20, 720)]
    public void TheDeckViewShowsEveryEnemyClearOfTheInterface(int level, int width)
    {
        using var host = BattleHost.OpenLevel(level);
        host.Resize(width, 960);
        MainGame.Cam.OnBuildDeck();
        host.Advance(1.5f);

        // The scale follows the width up to a cap of 0.5. At width 411 it is about 0.381, leaving
        // y from 342.5 to 891.5 clear; at 720 the cap applies and gives 450 to 870.
        float pixelsPerUnit = Math.Min(width / 1080f, 0.5f);
        var clear = Rect.Between(new(0, 900 * pixelsPerUnit), new(width, 960 - 180 * pixelsPerUnit));
        Assert.All(host.Combat.enemies, enemy =>
        {
            Assert.True(clear.Contains(MainGame.Cam.MainCam.WorldToScreen(enemy.Position)));
            // The position alone isn't enough: the top of the figure has to fit as well.
            Assert.True(clear.Contains(MainGame.Cam.MainCam.WorldToScreen(enemy.Position + new Vector2(0, enemy.Visual.height))));
        });
    }
}
