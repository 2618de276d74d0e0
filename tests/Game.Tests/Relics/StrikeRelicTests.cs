/*
 * Tests relics that strike or throw: special attacks, the dash, sand, peel, fireball and laser.
 * Most tests fire the relic directly, while the dead-target, fireball and laser tests let it come
 * from the fight itself. Besides the damage they check what is left behind, such as a guy stuck in
 * his attack, a second fireball object or a beam that outlives the battle.
 */
using static DudeVariant;
using static RelicName;

namespace Scuffle.Game.Tests;

public sealed class StrikeRelicTests
{
    [Theory]
    [InlineData(ProteinShake, GymGuy)]
    [InlineData(RollerSkates, GymGuy)]
    [InlineData(Dentures, ZombieGuy)]
    public void ASpecialAttackOnADeadTargetLeavesTheGuyFreeToFightOn(RelicName relic, DudeVariant kind)
    {
        using var host = RelicBattle.Open(3, relic);
        var guy = host.AddGuy(kind);
        var (dead, living) = (host.AddDummy(), host.AddDummy(0, 9));
        host.Engage();
        host.Runtime.Invoke(dead.Die);
        // Set again after the death, so that the special attack surely starts on a dead target.
        guy.SetTarget(dead);
        // Cancels and attacks anew until chance picks the relic. No time passes in the loop, so he
        // can't turn to the living dummy in between.
        while (!guy.Shows(relic))
        {
            guy.Attack.CancelAttack();
            guy.Attack.Attack();
        }

        host.StepUntil(() => living.HP < RelicBattle.DummyHealth);
    }

    [Fact]
    public void ADashHitsItsLineAtOnceAndCarriesTheGuyThreeUnits()
    {
        using var host = RelicBattle.Open(1, RollerSkates);
        var guy = host.AddGuy(Ninja);
        // The guy starts at x = -2 and dashes towards 0. The first two dummies stand on that line;
        // the third, 3 units to the side, must stay unhurt.
        Enemy[] dummies = [host.AddDummy(), host.AddDummy(2), host.AddDummy(0, 3)];
        guy.Stats.SetBaseValue(StatType.Attack, 3);
        guy.SetTarget(dummies[0]);
        host.Fire(guy, RollerSkates);
        Assert.Equal([4, 4, 0], dummies.Select(dummy => RelicBattle.DummyHealth - dummy.HP));

        host.Advance(0.49f);
        // Three units from -2 end at 1.
        Assert.Equal(1, guy.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADashThatIsReplacedOrStoppedFreesItsGuy(bool isReplaced)
    {
        using var host = RelicBattle.Open(1, RollerSkates);
        var guy = host.AddGuy(Ninja);
        guy.SetTarget(host.AddDummy());
        // Set by hand because firing the relic directly skips the attack that it normally belongs
        // to.
        guy.Attack.IsAttacking = true;
        host.Fire(guy, RollerSkates);
        host.Advance(0.2f);
        if (isReplaced)
            host.Fire(guy, RollerSkates);
        else
            guy.Relic!.EndAllRelics();

        // A new dash begins after 0.2 s and runs its own full 0.5 s. A stopped one must have freed
        // him already, hence 0.
        Assert.Equal(isReplaced ? 0.5f : 0, host.StepUntil(() => !guy.Attack.IsAttacking), 0.05f);
        Assert.True(guy.Agent.Enabled);
    }

    [Theory]
    [InlineData(PocketSand)]
    [InlineData(ProteinShake)]
    public void ABossKeepsItsFeet(RelicName relic)
    {
        using var host = RelicBattle.Open(1, relic);
        var guy = host.AddGuy(GymGuy);
        UnitBase[] foes = [host.AddDummy(-4), host.AddBoss(new(1, 0))];
        foreach (var foe in foes)
        {
            guy.SetTarget(foe);
            host.Fire(guy, relic);
        }

        // Read without letting time pass: the same relic stuns the dummy and leaves the boss idle.
        Assert.Equal([UnitStateEnum.Stun, UnitStateEnum.Idle], foes.Select(foe => foe.CurrentState));
    }

    [Fact]
    public void APeelThrowsEveryEnemyThatStepsOnItTogetherAndNoAlly()
    {
        using var host = RelicBattle.Open(1, BananaPeel);
        var guy = host.AddGuy(NormalGuy);
        Enemy[] dummies = [host.AddDummy(6), host.AddDummy(9)];
        host.Fire(guy, BananaPeel);
        var peel = Scenes.FindAll<BananaPeelTrap>().Single();
        // Lies under its own thrower for half a second, which must not set it off.
        peel.Object.Position = guy.Position;
        host.Advance(0.5f);
        Assert.False(guy.Feedback.IsFlying);

        // Puts both dummies 0.8 from the peel at the same moment. If the first to touch it used it
        // up alone, the second would stay on its feet.
        peel.Object.Position = new(7.5f, 0.1f);
        (dummies[0].Position, dummies[1].Position) = (new(6.7f, 0), new(8.3f, 0));
        host.Advance(0.2f);
        Assert.All(dummies, dummy => Assert.True(dummy.Feedback.IsFlying));
        Assert.False(peel.IsActive);
    }

    [Fact]
    public void WizardsShareOneFireballEveryTenSecondsAndItIsUsedAgain()
    {
        using var host = RelicBattle.Open(1, RelicName.FireBall);
        Dude[] wizards = [host.AddGuy(Wizard), host.AddGuy(Wizard, 2)];
        wizards[0].data.hitForce = 0;
        host.AddDummy();
        host.Fight();
        host.Advance(19);

        // Two explosions in 19 s for two wizards; a separate ten-second wait for each would give
        // more.
        Assert.Equal(2, host.Logged.Count(line => line.Contains("FireBall explode: Enemy_0 - ")));
        // A single object in the scene, now inactive, shows that the second shot took the first
        // one's ball. The global prefix picks the class over the relic name of the same spelling.
        Assert.False(Assert.Single(Scenes.Active.GetAll<global::FireBall>()).IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLaserComesBackEverySeventeenSecondsUntilTheBattleEnds(bool isWon)
    {
        using var host = RelicBattle.Open(1, LaserPointer);
        var alien = host.AddGuy(Alien);
        var dummy = host.AddDummy();
        var beam = alien.Relic!.GetSlotByRelicName<RelicLaserPointer>(LaserPointer).laserLine;
        host.Fight();
        host.StepUntil(() => beam.IsActive);
        // Five seconds on and twelve off make the cycle of 17.
        Assert.Equal(5, host.StepUntil(() => !beam.IsActive), 0.05f);
        Assert.Equal(12, host.StepUntil(() => beam.IsActive, limit: 20), 0.05f);

        host.Hurt(isWon ? dummy : alien, int.MaxValue);
        host.StepUntil(() => host.Combat.Result is not BattleResult.None);
        // Watches for 25 s, longer than a whole cycle. A beam lasts 5 s, so a look every second
        // can't miss one.
        for (int second = 0; second < 25; second++, host.Advance(1))
            Assert.False(beam.IsActive || alien.Attack.IsAttacking);
    }
}
