/*
 * Covers relics that act at the edge of death: the jar that revives a zombie and the scroll that
 * calls helpers. Both work after a delay, so the tests place blows before, during and after it,
 * then check whether the battle is decided and who is left. PlayOut runs a battle to its end and
 * returns whether the player won. The scroll tests share OpenWithScroll, which makes the summons
 * certain.
 */
using static DudeVariant;
using static RelicName;

namespace Scuffle.Game.Tests;

public sealed class RescueRelicTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastZombieRisesOnceAndThenLosesEvenIfABurgerUndidHisFirstDeath(bool hasBurger)
    {
        using var host = RelicBattle.Open(1, hasBurger ? [BrainJar, Hamburger] : [BrainJar]);
        var zombie = host.AddGuy(ZombieGuy);
        host.AddDummy();
        host.Engage();
        host.Hurt(zombie, zombie.HP);
        if (hasBurger)
        {
            // Three seconds bring him back to 50 HP, and a blow of exactly 50 puts him down again,
            // so both cases go on from a dead zombie.
            host.Advance(3);
            Assert.Equal(50, zombie.HP);
            host.Hurt(zombie, 50);
        }

        // Still down after 1.9 s. The battle has to stay undecided in this gap although no ally
        // stands.
        host.Advance(1.9f);
        Assert.True(zombie.IsDead);
        host.StepUntil(() => !zombie.IsDead);
        Assert.False(host.Combat.IsDecided);
        // He rises as the same ally and isn't entered in the list a second time.
        Assert.Single(host.Combat.allies);

        host.Hurt(zombie, 9999);
        Assert.False(host.PlayOut());
    }

    [Fact]
    public void AJarThatFiresOnEveryScratchGivesOneLifeAndNoMore()
    {
        using var host = RelicBattle.Open(1, BrainJar);
        var zombie = host.AddGuy(ZombieGuy);
        // Changed on his own slot once he exists, so the jar now fires while he is still alive.
        zombie.Slot(BrainJar).data.triggerType = RelicTriggerType.OnHit;
        host.AddDummy();
        host.Engage();

        host.Hurt(zombie, 1);
        // Lets a revival set off by the scratch come due while he lives; it must neither cost him
        // his one life nor give him another.
        host.Advance(3);
        host.Hurt(zombie, 9999);
        host.StepUntil(() => !zombie.IsDead);
        host.Hurt(zombie, 9999);

        Assert.True(host.Combat.IsDecided);
    }

    [Fact]
    public void ARevivalThatComesDueAfterTheLastBlowDoesNothing()
    {
        using var host = RelicBattle.Open(1, BrainJar);
        var zombie = host.AddGuy(ZombieGuy);
        var dummy = host.AddDummy();
        host.Engage();
        host.Hurt(zombie, 9999);
        // The dummy has 100,000 HP, so 9999 wouldn't do. Its death wins the battle while the
        // revival is still pending.
        host.Hurt(dummy, int.MaxValue);

        Assert.True(host.PlayOut());
        Assert.True(zombie.IsDead);
    }

    [Fact]
    public void TheLittleNinjasAreHalfAsHardyAndCallNoMore()
    {
        using var host = OpenWithScroll(out var ninja);
        host.Hurt(ninja, ninja.HP - 1);
        Assert.True(ninja.Feedback.IsFlying);
        host.Advance(0.5f);

        // Skips the ninja, who was added first, and copies the rest, so the list stays the same
        // after he dies.
        var helpers = host.Combat.allies[1..];
        Assert.Equal(2, helpers.Count);
        foreach (var helper in helpers)
        {
            Assert.Equal((0.7f, ninja.Stats.GetStat(StatType.HP) / 2), (helper.Object.LocalScale.X, helper.Health.CurrentHealth));
            Assert.False(helper.Relic!.GetSlotByRelicName<RelicForbiddenScroll>(ForbiddenScroll).CanSummon);
        }

        // With the ninja dead, the helpers alone must keep the battle open.
        host.Hurt(ninja, 1);
        host.StepUntil(() => helpers.TrueForAll(helper => helper.Attack.IsAttacking));
        Assert.False(host.Combat.IsDecided);
    }

    [Fact]
    public void ASummonThatComesDueAfterTheLastBlowDoesNothing()
    {
        using var host = OpenWithScroll(out var ninja);
        // Kills him outright, so the battle is lost before the summons are due.
        host.Hurt(ninja, 9999);

        Assert.False(host.PlayOut());
        Assert.Single(Scenes.FindAll<Dude>());
    }

    [Fact]
    public void AHelperWhoIsStillLoadingAtTheLastBlowNeverAppears()
    {
        using var host = OpenWithScroll(out var ninja);
        var scroll = ninja.Relic!.GetSlotByRelicName<RelicForbiddenScroll>(ForbiddenScroll);

        // Only the first load of a kind takes a frame.
        scroll.ninjaId = (int)HitMan;
        // One HP left sets off the summons; the killing blow 0.2 s later must also stop a helper
        // whose load has begun.
        host.Hurt(ninja, ninja.HP - 1);
        host.Advance(0.2f);
        host.Hurt(ninja, 9999);

        Assert.False(host.PlayOut());
        Assert.Single(Scenes.FindAll<Dude>());
    }

    /// <summary>
    /// The caller owns the returned host and disposes of it. The chance is set before the fight
    /// starts, so the first low health is sure to call helpers.
    /// </summary>
    private static BattleHost OpenWithScroll(out Dude ninja)
    {
        var host = RelicBattle.Open(1, ForbiddenScroll);
        ninja = host.AddGuy(Ninja);
        ninja.Relic!.GetSlotByRelicName<RelicForbiddenScroll>(ForbiddenScroll).triggerChance = 1;
        host.AddDummy();
        host.Engage();
        return host;
    }
}
