/*
 * Checks the phase between deploying and fighting: taps on the field spend meat to spawn guys, and
 * the panel offers the fight, more meat and, in later levels, a spawn count. Most tests start from
 * InLevelHost.Deployed, act through host.Player or TapField, and compare the counter with
 * LevelController, which holds the real amount. Refusals, the hint about unspent meat and the
 * reset by a replay are covered as well.
 */
using static Scuffle.Game.Tests.InLevelHost;

namespace Scuffle.Game.Tests;

public class SpawnPhaseTests
{
    /// <summary>
    /// The first level that offers the spawn count; the level before it is checked to lack it.
    /// </summary>
    private const int LevelWithSpawnCount = 7;

    private static int Spawned => LevelController.Dude.listDudes.Count;

    [Fact]
    public void TapsSpawnTheSelectedGuyAndTheCounterFollowsTheMeat()
    {
        using var host = Deployed(level: 3, Owning(1));
        var (meat, cards) = (host.GameScreen.MeatInfo, host.GameScreen.BuildDeck.ListCardSelect);
        var (first, second) = (cards[0].cardUnit.config!.cost, cards[1].cardUnit.config!.cost);

        // The first card is selected from the start, so this spawns its guy without a tap on a
        // card.
        host.TapField(0);
        host.Player.Tap(cards[1]);
        host.TapField(1);
        Assert.True(host.Player.Sees($"-{second}"));
        host.Advance(1);
        Assert.Equal([0, 1], LevelController.Dude.GetIdUnits());
        Assert.Equal([false, true], cards.Select(card => card.selectObj.IsActive));
        Assert.Equal(LevelController.Config.meatAmount - first - second, meat.Value);

        int before = meat.Value;
        host.Player.Tap(host.GameScreen.SpawnDeck.meatAdsBtn);
        host.Player.TapWhenReady("Watch");
        host.WatchAd();
        // The size of the reward is taken from the change in the real amount, so the floating text
        // and the counter are checked without fixing a number here.
        Assert.True(host.Player.Sees($"+{LevelController.Instance.MeatAmount - before}"));
        Assert.Equal($"{LevelController.Instance.MeatAmount}", meat.amountTxt.Text);
    }

    [Fact]
    public void TheCounterRisesFromThePreviousLevelsMeatAsTheDeckComesIn()
    {
        using var host = Enter(level: 4);
        int meat = LevelController.Config.meatAmount;

        // The text shows only the gain over level 3, while the counter's value is already the full
        // amount of level 4.
        Assert.True(host.Player.Sees($"+{meat - DataManager.Base.GetLevelSO(3)!.meatAmount}"));
        Assert.Equal(meat, host.GameScreen.MeatInfo.Value);
    }

    [Fact]
    public void FightingWithNobodyAndSpawningWithoutMeatAreRefused()
    {
        using var host = Deployed();

        host.Player.Tap(host.GameScreen.SpawnDeck.fightBtn);
        host.StepUntil(() => host.Player.Sees("You need to deploy at least 1 unit!"));
        Assert.False(host.GameScreen.Battle.IsActive);

        host.SpawnGuys();
        host.TapField();
        host.StepUntil(() => host.Player.Sees("Not enough meat"));
        // The meat of level 1 pays for exactly five guys, so the extra tap adds none and the
        // counter stays at 0.
        Assert.Equal((5, 0), (Spawned, host.GameScreen.MeatInfo.Value));
    }

    /// <summary>
    /// In level 1, four taps leave one fifth of the meat and bring up the hint, while five leave
    /// none. One tap leaves plenty in both level 15 and level 16, but the hint ends with level 15.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true)] // Exactly a fifth of the meat is left.
    [InlineData(1, 5, false)]
    [InlineData(15, 1, true)]
    [InlineData(16, 1, false)]
    public void UnspentMeatBringsUpTheHintOnceInARun(int level, int taps, bool hints)
    {
        using var host = Deployed(level);
        Assert.Equal(hints, FightIsHeldBack());

        if (hints)
            host.Player.TapWhenReady("Spawn More");
        host.Replay();
        host.Deploy();
        // The same amount is left over as before, but the hint has had its turn and the fight
        // starts at once.
        Assert.False(FightIsHeldBack());

        bool FightIsHeldBack()
        {
            host.SpawnGuys(taps);
            host.Player.Tap(host.GameScreen.SpawnDeck.fightBtn);
            host.Advance(0.5f);
            // Half a second after the tap the battle display would be active, so its absence means
            // that the hint came up instead.
            return !host.GameScreen.Battle.IsActive;
        }
    }

    /// <summary>
    /// The layout changes with the width, and the panel has to cover the tapped point in each.
    /// </summary>
    [Theory]
    [InlineData(411)]
    [InlineData(540)]
    [InlineData(720)]
    public void ThePanelStopsTapsUntilItIsLowered(int width)
    {
        using var host = Deployed();
        host.Resize(width, 960);
        var panel = host.GameScreen.SpawnDeck;
        // Computed after the resize, as a share of the new size, so that it lies on the raised
        // panel.
        var onPanel = Display.Size * new Vector2(0.2f, 0.15f);

        host.Player.TapAt(onPanel);
        host.Player.Tap(panel.toggleBtn);
        host.Advance(0.5f);
        Assert.Equal(0, Spawned);
        Assert.False(host.Player.CanReach(panel.fightBtn) || host.Player.CanReach(panel.meatAdsBtn));

        // The same point as before now lies on open field, so the tap spawns a guy.
        host.Player.TapAt(onPanel);
        host.Player.Tap(panel.toggleBtn);
        host.Advance(0.5f);
        Assert.Equal(1, Spawned);
        Assert.True(host.Player.CanReach(panel.fightBtn) && host.Player.CanReach(panel.meatAdsBtn));
    }

    [Fact]
    public void TheSpawnCountIsOfferedInLaterLevelsAndStartsAtOneInEachBattle()
    {
        // This host is disposed before the next one starts, since the game's state is reached
        // through static members.
        using (var early = Deployed(LevelWithSpawnCount - 1))
            Assert.False(early.Player.Sees("SPAWN: x1"));

        using var host = Deployed(LevelWithSpawnCount);
        // Each tap on the label switches between x1 and x5. The field taps therefore spawn five
        // and then one, six in all, and the last switch leaves the count on x5 so that the replay
        // has something to reset.
        host.Player.Tap("SPAWN: x1");
        host.TapField();
        host.Player.Tap("SPAWN: x5");
        host.TapField();
        host.Player.Tap("SPAWN: x1");
        host.Advance(0.5f);
        Assert.Equal(6, Spawned);

        host.Replay();
        host.Deploy();
        Assert.True(host.Player.Sees("SPAWN: x1"));
    }
}
