/*
 * Checks that relics respect the end of a battle: no late shots or buffs, no lost shield, no
 * changed outcome and no fireball left in the scene. Each test sets up one guy and one dummy,
 * brings the battle to a chosen moment and then ends it. WinAtOnce makes the win fall exactly
 * there, while a swing or an entrance is still under way.
 */
using static DudeVariant;
using static RelicName;

namespace Scuffle.Game.Tests;

/// <summary>Where relics meet the end of a battle.</summary>
public sealed class BattleEndTests
{
    [Theory]
    [InlineData(LaserPointer, Alien)]
    [InlineData(StrongBrew, OfficeGuy)]
    public void ASwingThatEndsAfterTheWinFiresNothing(RelicName relic, DudeVariant kind)
    {
        using var host = RelicBattle.Open(1, relic);
        var guy = host.AddGuy(kind);
        var dummy = host.AddDummy();
        // Makes the brew certain to work, so a missing buff cannot be luck. Find gives null in the
        // laser case, and the assignment is then skipped.
        guy.Relic!.Find<RelicStrongBrew>(StrongBrew)?.chanceAttackPercent = 100;
        host.Fight();
        host.StepUntil(() => guy.Attack.IsAttacking);

        WinAtOnce(host, dummy);
        host.Advance(4);

        Assert.False(guy.Attack.IsAttacking);
        Assert.Equal(0, guy.Gain(StatType.AttackSpeed));
    }

    [Fact]
    public void AGuyWhoJoinsInAfterTheWinGetsNoBuffs()
    {
        using var host = RelicBattle.Open(1, ShieldOrb, EnergyDrink);
        var guy = host.AddGuy(NormalGuy);
        var dummy = host.AddDummy();
        host.Fight();

        WinAtOnce(host, dummy);
        // The guy becomes active only after the win, which is when his relics would otherwise
        // start.
        host.StepUntil(() => guy.IsCombatActive);

        Assert.False(RelicShieldOrb.IsCheckingHp || guy.Feedback.energyDrinkVfx!.IsActive);
    }

    [Fact]
    public void AWinnerKeepsHisShieldAndItsBubble()
    {
        using var host = RelicBattle.Open(1, ShieldOrb);
        var guy = host.AddGuy(NormalGuy);
        var dummy = host.AddDummy();
        host.Engage();
        var orb = guy.Relic!.GetSlotByRelicName<RelicShieldOrb>(ShieldOrb);

        WinAtOnce(host, dummy);
        host.Advance(3);

        // The shield keeps its 50 points although the watch on his health has stopped.
        Assert.Equal((false, false, 50), (orb.IsShieldBroken, RelicShieldOrb.IsCheckingHp, guy.Health.CurrentShield));
    }

    [Fact]
    public void AFireballThatFellsTheLastEnemyAfterItsWizardDoesNotTurnTheLoss()
    {
        using var host = RelicBattle.Open(1, RelicName.FireBall);
        // The two stand 28 apart, so the fireball is still in the air when the wizard dies. With 1
        // health left, the dummy falls to any hit.
        var wizard = host.AddGuy(Wizard, 0, -14);
        var dummy = host.AddDummy(0, 14);
        dummy.Health.CurrentHealth = 1;
        host.Fight();
        host.StepUntil(() => wizard.Shows(RelicName.FireBall));

        host.Hurt(wizard, 9999);
        host.Advance(20);

        Assert.True(dummy.IsDead);
        // The wizard was the only ally, so his death is already a loss, and the dummy's later
        // death must not add a win.
        Assert.Equal([false], host.Outcomes);
    }

    [Fact]
    public void WhatIsCastInTheLastFrameOfAnAbandonedBattleGoesWithIt()
    {
        using var host = RelicBattle.Open(1, RelicName.FireBall);
        // With both the slot's own cooldown and the global one at zero, nothing holds the cast
        // back.
        var slot = host.AddGuy(Wizard).Slot(RelicName.FireBall);
        (slot.data.cooldown, ((RelicFireBall)slot.logic).globalCooldown) = (0, 0);
        host.AddDummy();
        host.Engage();

        host.Runtime.Invoke(MainGame.Instance.ResetLevel);
        host.StepUntil(() => !MainGame.Instance.IsChangingScene);

        // Inactive objects count as well, so a fireball that is merely hidden would be found.
        Assert.Empty(Scenes.FindAll<global::FireBall>(includeInactive: true));
    }

    /// <summary>
    /// The check is called right after the blow instead of being left to the battle's own pace, so
    /// no game time passes between the death and the win.
    /// </summary>
    private static void WinAtOnce(BattleHost host, UnitBase lastEnemy)
    {
        host.Hurt(lastEnemy, int.MaxValue);
        host.Runtime.Invoke(host.Combat.CheckUnit);
    }
}
