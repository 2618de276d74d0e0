/*
 * Checks relics that strengthen their carriers, or a few of a crowd, by fighting real battles
 * through RelicBattle. Tests open a host with chosen relics at one level, place guys and dummies,
 * start the fight, then advance time and compare speed, shield, blows or icons. The order matters:
 * tuning comes before the fight, and a usual value is read before the relic can alter it. Static
 * relic state outlives a single battle, so two tests also check that it is cleared.
 */
using static DudeVariant;
using static RelicName;

namespace Scuffle.Game.Tests;

public sealed class BuffRelicTests
{
    [Theory]
    [InlineData(Fnuckle, 2, 4)]
    [InlineData(ShieldOrb, 1, 2)]
    [InlineData(SusBottle, 3, 3)]
    [InlineData(EnergyDrink, 2, 3)]
    [InlineData(Hamburger, 1, 2)]
    public void ATeamRelicServesAFewOfACrowdEvenAfterAnAbandonedBattle(RelicName relic, int level, int served)
    {
        using var host = RelicBattle.Open(level, relic);
        // The second pass fights after a level reset, so a place still held by the abandoned crowd
        // would lower its count.
        for (int battle = 0; battle < 2; battle++)
        {
            var guys = Enumerable.Range(0, 8).Select(i => host.AddGuy(NormalGuy, 2 * i - 8, -6)).ToList();
            host.AddDummy(0, 12);
            host.Engage();
            // Leaves each guy 1 HP, because the burger answers to low health and not to the start
            // of a fight.
            if (relic is Hamburger)
                guys.ForEach(guy => host.Hurt(guy, guy.HP - 1));
            Assert.Equal(served, guys.Count(guy => guy.Shows(relic)));

            // Held so that the wait below can tell the old controller's end from the new one's
            // readiness.
            var abandoned = LevelController.Instance;
            host.Runtime.Invoke(MainGame.Instance.ResetLevel);
            host.StepUntil(() => !abandoned.IsAlive && LevelController.Existing is { IsReady: true });
            host.StepUntil(() => !MainGame.Instance.IsChangingScene);
            Assert.False(RelicShieldOrb.IsCheckingHp);
        }
    }

    [Fact]
    public void ABrewQuickensBlowsAndASecondOneOnlyRenewsIt()
    {
        using var host = RelicBattle.Open(3, StrongBrew);
        var guy = host.AddGuy(OfficeGuy);
        var dummy = host.AddDummy();
        // With no chance of firing by itself, the brew acts only when the test fires it.
        guy.Relic!.GetSlotByRelicName<RelicStrongBrew>(StrongBrew).chanceAttackPercent = 0;
        guy.data.hitForce = 0;
        host.Engage();
        // Counts blows by the damage they did: a loss of 50 HP at 10 a blow gives 5.
        float BlowsIn(float seconds)
        {
            int before = dummy.HP;
            host.Advance(seconds);
            return (before - dummy.HP) / (float)guy.Attack.attackDamage;
        }

        float sober = BlowsIn(6);
        host.Fire(guy, StrongBrew);
        host.Advance(4);
        host.Fire(guy, StrongBrew);
        // This window runs from 4 to 10 s after the first brew and ends 6 s after the second. It
        // stays at 1.6 times throughout, so the second brew prolongs the gain without adding to
        // it.
        Assert.Equal(1.6f * sober, BlowsIn(6), 1.5f);
        Assert.NotNull(guy.Relic.GetVisualOverride());

        host.Advance(1.1f);
        Assert.Equal(0, guy.Gain(StatType.AttackSpeed));
        Assert.Null(guy.Relic.GetVisualOverride());
        Assert.Equal(sober, BlowsIn(6), 1f);
    }

    [Fact]
    public void ADrinkLastsFiveSecondsOutOfNine()
    {
        using var host = RelicBattle.Open(1, EnergyDrink);
        var guy = host.AddGuy(ZombieGuy, 0, -14);
        host.AddDummy(0, 14);
        float usual = guy.moveSpeed;
        host.Fight();
        host.StepUntil(() => guy.moveSpeed > usual);
        host.Advance(2);
        var from = guy.Position;
        host.Advance(1);

        Assert.Equal(1.3f * usual, Vector2.Distance(from, guy.Position), 0.1f);
        // Three seconds have gone since the drink began, so 2 more make 5, and the 4 s pause below
        // completes the cycle of 9.
        Assert.Equal(2, host.StepUntil(() => guy.moveSpeed == usual), 0.05f);
        Assert.Equal(4, host.StepUntil(() => guy.moveSpeed > usual), 0.05f);
    }

    [Fact]
    public void ADrinkWearsOffForAZombieWhoDiedAndRoseUnderIt()
    {
        using var host = RelicBattle.Open(1, EnergyDrink, BrainJar);
        var zombie = host.AddGuy(ZombieGuy);
        host.AddDummy();
        float usual = zombie.moveSpeed;
        host.Fight();
        host.StepUntil(() => zombie.moveSpeed > usual);

        host.Hurt(zombie, 9999);
        // Six seconds cover both the revival and the end of the 5 s drink.
        host.Advance(6);

        Assert.Equal((false, usual, 1f), (zombie.IsDead, zombie.moveSpeed, zombie.Attack.Haste));
    }

    [Fact]
    public void AShieldBurstsWhenUsedUpEvenAfterADeathAndNeedsNoOrbOnItsWearer()
    {
        using var host = RelicBattle.Open(3, ShieldOrb);
        Dude[] carriers = [host.AddGuy(NormalGuy), host.AddGuy(NormalGuy, 2)];
        // Locked only now, so the two carriers keep their orbs and the third guy joins without
        // one.
        DataManager.Save.Relic.relicDict[ShieldOrb].isUnlocked = false;
        var stranger = host.AddGuy(NormalGuy, 4);
        host.AddDummy();
        host.Engage();
        Assert.Equal(100, stranger.Health.CurrentShield);

        var orb = carriers[0].Relic!.GetSlotByRelicName<RelicShieldOrb>(ShieldOrb);
        host.Hurt(carriers[1], 9999);
        // Takes 99 of the 100 shield points; the last one must hold until the next hit.
        host.Hurt(carriers[0], 99);
        host.Advance(2);
        Assert.False(orb.IsShieldBroken);

        host.Hurt(carriers[0], 1);
        host.Advance(1.05f);
        Assert.True(orb.IsShieldBroken);
        Assert.False(RelicShieldOrb.IsCheckingHp);
    }
}
