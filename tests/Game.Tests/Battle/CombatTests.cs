/*
 * Sets up small battles by hand and checks targets, health bars, outcomes, rewards, saving and
 * slow motion. Units are added first, then host.Fight starts the battle, and a test either deals
 * the damage itself or lets PlayOut finish the fight. Results are read from host.Outcomes and from
 * the save in DataManager, which starts at level 1.
 */
namespace Scuffle.Game.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly BattleHost host = BattleHost.Open();

    private static int Coins => DataManager.Save.Resource.GetAmount(ResourceType.Coin);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AttackersSpreadOverTheTargets()
    {
        Dude[] dudes = [host.AddDude(new(0, -2)), host.AddDude(new(0, -4)), host.AddDude(new(1, -6))];
        var (left, right) = (host.AddEnemy(new(-3, 5)), host.AddEnemy(new(3, 5)));
        host.Fight();
        host.Combat.CheckUnit();
        // The first two dudes stand midway between the enemies, so only spreading sends them
        // apart. The third is nearer the right one, at a squared distance of 125 against 137.
        Assert.Equal([left, right, right], dudes.Select(dude => dude.Target));
    }

    [Fact]
    public void OverkillAndLateArrivalsLeaveTheBarsTrue()
    {
        var (ratios, dude) = ((0f, 0f), host.AddDude(new(0, -9)));
        var enemy = host.AddEnemy(new(-3, 9));
        host.AddEnemy(new(3, 9));
        Observer.Instance.RegisterListener(EventID.Update_HP, payload => ratios = ((float, float))payload!);
        host.Fight();

        enemy.TakeDamage(dude, 9999);
        dude.Health.CurrentHealth /= 2;
        host.Combat.OnUnitAdd(host.AddDude(new(3, -9)));
        // This dude is already counted, so adding him again must not change the total.
        host.Combat.OnUnitAdd(dude);
        host.Combat.UpdateHeath();
        // Allies have one half and one full bar, 1.5 / 2 = 0.75. Enemies have one dead of two,
        // 0.5; the excess of the 9999 damage must not lower it further.
        Assert.Equal((0.75f, 0.5f), ratios);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenBothSidesFallTheFirstEmptiedLosesOnce(bool enemyFallsFirst)
    {
        UnitBase[] units = [host.AddEnemy(new(0, 5)), host.AddDude(new(0, -5))];
        host.Fight();

        // Struck by nobody, and without a voice.
        foreach (var unit in enemyFallsFirst ? units : units.Reverse())
        {
            unit.data.sfxConfig = null;
            unit.Die();
        }

        // Both sides are now empty, so this gives a second, contrary outcome the time to appear.
        host.Advance(20);
        Assert.Equal([enemyFallsFirst], host.Outcomes);
        Assert.Equal(enemyFallsFirst ? 2 : 1, DataManager.Save.Level.levelId);
    }

    [Theory]
    [InlineData(LevelMode.Easy, "Resource_Coin_15|Unit_Dude_1_2|Resource_Star_1")]
    [InlineData(LevelMode.Hard, "Resource_Coin_22|Unit_Dude_1_2|Resource_Star_1")]
    [InlineData(LevelMode.Bonus, "Resource_Coin_45|Unit_Dude_1_2|Resource_Star_3")]
    public void TheModeMultipliesOnlyResources(LevelMode mode, string expected)
    {
        LevelController.Config.selectDatas[0].levelMode = mode;
        // Hard multiplies by 1.5 and rounds down, so 15 becomes 22 and 1 stays 1. Bonus multiplies
        // by 3. The unit entry keeps its amount in each mode.
        Assert.Equal(expected, LevelController.GetWinReward("Resource_Coin_15|Unit_Dude_1_2|Resource_Star_1"));
    }

    [Theory]
    [InlineData("Resource_Star_9|Resource_Coin_15|Unit_Dude_1_2", 7)]
    [InlineData("Unit_Dude_1_2", 0)]
    public void ALossPaysCoinsForTheHealthDestroyed(string reward, int coins)
    {
        LevelController.Config.reward = reward;
        var (dude, enemy, before) = (host.AddDude(new(0, -9)), host.AddEnemy(new(-3, 9)), Coins);
        host.AddEnemy(new(3, 9));
        host.Fight();
        enemy.TakeDamage(dude, 9999);
        dude.Die();

        Assert.False(host.PlayOut());
        // One of two enemies fell, so half of the 15 coins is due: 7.5, rounded down to 7. The
        // coin entry stands second in the reward, so it has to be found by type; a reward without
        // one pays 0.
        Assert.Equal(coins, Coins - before);
        Assert.Null(DataManager.Save.Unit.GetUnitData(1));
        Assert.Equal((1, 1), (DataManager.Save.Level.levelId, DataManager.Save.Level.levelAttemptIndex));
    }

    [Fact]
    public void AWinIsReportedAndSavedBeforeThePopup()
    {
        host.AddArmies(5, 2);
        int before = Coins;
        // Drops the events of the start-up, so that those found below belong to this fight.
        host.ForgetEvents();
        host.Fight();
        Assert.True(host.PlayOut());

        var (destroyed, total) = LevelController.Instance.ProgressGameplay;
        Assert.Equal(total, destroyed);
        Assert.Contains("level_start level=1 index=1", host.Events("firebase"));
        // Joined into one string because the line may go on after the index; searching the list
        // would need the whole line.
        Assert.Contains("level_complete level=1 index=1", string.Join("\n", host.Events("firebase")));

        // The crash comes before any further step, so the win must already be stored when PlayOut
        // returns.
        host.Crash();
        host.Relaunch();
        Assert.Equal(2, DataManager.Save.Level.levelId);
        Assert.True(Coins > before);
    }

    [Fact]
    public void TheFinishTakesOverFromAnAllysSlowMotion()
    {
        Dude[] dudes = [host.AddDude(new(-3, -9)), host.AddDude(new(0, -9)), host.AddDude(new(3, -9))];
        host.AddEnemy(new(0, 12));
        host.Fight();
        dudes[0].Die();
        host.Advance(0.25f);
        Assert.Equal(0.3f, Time.Scale, 0.001f);

        host.Advance(0.5f);
        dudes[1].Die();
        host.Advance(0.25f);
        // The second fall follows too soon after the first to slow the game again.
        Assert.Equal(1, Time.Scale);

        dudes[2].Die();
        host.Advance(1);
        // The last ally's fall ends the fight, and that slow motion is deeper and must apply
        // despite the recent one.
        Assert.Equal(0.12f, Time.Scale, 0.001f);
        host.Advance(2);
        Assert.Equal(1, Time.Scale);
    }
}
