/*
 * Exercises units in a battle host of their own: damage, target choice, reach, attack pace, stuns,
 * knockback flights, death and revival. Tests that call Attack or TakeDamage directly see the
 * result at once, while those about timing move the host's clock with Advance or StepUntil.
 * StepUntil returns the seconds that it took, which is how durations are measured here.
 */
namespace Scuffle.Game.Tests;

public sealed class UnitTests : IDisposable
{
    private readonly BattleHost host = BattleHost.Open();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The shield starts at 10 and health at 25. A hit of 30 empties the shield and takes the other
    /// 20 from health, leaving 5; a hit of 40 ends at -5, because health is not clamped at zero.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 25)]
    [InlineData(30, 0, 5)]
    [InlineData(40, 0, -5)]
    public void TheShieldTakesDamageFirst(int damage, float shield, int health)
    {
        var dude = host.AddDude(Vector2.Zero);
        (dude.Health.CurrentShield, dude.Health.CurrentHealth) = (10, 25);
        dude.TakeDamage(host.AddEnemy(new(2, 0)), damage);
        Assert.Equal((shield, health, health <= 0), (dude.Health.CurrentShield, dude.HP, dude.IsDead));
    }

    /// <summary>
    /// The target at (2, 0) makes the dude face right. The enemy straight above still counts as in
    /// front, the one at (-2, 0) does not, and a limit of -1 means no limit, which gives three
    /// hits. With a limit of 1 the blow goes to the target itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 3)]
    public void ABlowHitsThoseInFrontUpToTheLimit(int limit, int expected)
    {
        var dude = host.AddDude(Vector2.Zero);
        Vector2[] spots = [new(2, 0), new(0, 2), new(2, -2), new(-2, 0)];
        var enemies = Array.ConvertAll(spots, spot => host.AddEnemy(spot));
        dude.Attack.SetAttackRange(4);
        dude.Attack.maxTargetDealDamage = limit;
        dude.SetTarget(enemies[0]);
        dude.Attack.Attack();
        Assert.Equal(enemies[..expected], enemies.Where(enemy => enemy.HealthRatio < 1));
    }

    [Fact]
    public void EveryUnitReachesATargetStraightAboveFromWhereItStops()
    {
        UnitBase[] victims = [host.AddDude(Vector2.Zero), host.AddEnemy(Vector2.Zero)];
        foreach (var type in Enum.GetValues<UnitType>())
        {
            for (int id = 0; id < DataManager.Base.GetTotalUnit(type); id++)
            {
                UnitBase unit = type switch
                {
                    UnitType.Dude => host.AddDude(new(9), id),
                    UnitType.Enemy => host.AddEnemy(new(9), id),
                    _ => host.AddBoss(new(9), id),
                };
                var victim = victims[type is UnitType.Dude ? 1 : 0];
                // The gap is both stop distances plus a little slack, all of it vertical, so a hit
                // area that only reaches sideways would miss.
                victim.Position = new Vector2(0, unit.StopDistance + victim.StopDistance + 0.03f);
                // Refilled for each attacker, so that any loss of health can only come from the
                // blow under test.
                victim.Health.CurrentHealth = 9999;
                unit.Position = Vector2.Zero;
                unit.SetTarget(victim);
                unit.Attack.Attack();
                Assert.True(victim.HP < 9999, $"{unit.data} would swing at the air for ever.");
                // Otherwise the tested units would pile up at the origin around the next one.
                unit.Object.DestroyNow();
            }
        }
    }

    /// <summary>
    /// With an attack speed of 1, a lone dude strikes every 1.1 seconds and one in a side of 20
    /// every 1.6. The boss and the extra dudes are stunned for longer than the test runs, so the
    /// measured dude alone takes health from the boss.
    /// </summary>
    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(20, 1.6f)]
    public void CooldownsStretchWithTheSizeOfTheSide(int dudes, float secondsBetweenBlows)
    {
        var dude = host.AddDude(Vector2.Zero);
        var enemy = host.AddBoss(new(2.8f, 0));
        dude.Attack.SetAttackSpeed(1);
        enemy.ApplyStun(99);
        for (int i = 1; i < dudes; i++)
            host.AddDude(new(i - 10, -12)).ApplyStun(99);
        host.Fight();

        // The first wait only lines the clock up with a blow; the second then measures a whole
        // interval.
        SecondsToNextBlow();
        Assert.Equal(secondsBetweenBlows, SecondsToNextBlow(), 0.06f);

        float SecondsToNextBlow()
        {
            int before = enemy.HP;
            return host.StepUntil(() => enemy.HP < before);
        }
    }

    /// <summary>
    /// The second stun comes half a second into the first and must run its full second from there.
    /// Losing the target must not keep the dude stunned, and the unrelated nine-second routine must
    /// outlive the stun.
    /// </summary>
    [Fact]
    public void AStunRestartsAndEndsEvenWhenTheTargetIsLost()
    {
        var dude = host.AddDude(Vector2.Zero);
        var effect = dude.StartRoutine([Wait.Seconds(9)]);
        dude.ApplyStun(1);
        host.Advance(0.5f);
        dude.ApplyStun(1);
        dude.SetTarget(null);

        Assert.Equal(1, host.StepUntil(() => dude.CurrentState is UnitStateEnum.Idle), 0.05f);
        Assert.False(dude.Feedback.stunVfx.IsActive);
        Assert.True(effect.IsRunning);
    }

    /// <summary>
    /// A force of 1.5 carries the enemy 7.5 units. The second flight starts from there and is cut
    /// off at the edge of the yard. Halfway through, only the visual is up at 12, while the unit's
    /// own position stays on the ground.
    /// </summary>
    [Fact]
    public void FlightsScaleWithTheirForceAndEndInsideTheYard()
    {
        var (enemy, boss) = (host.AddEnemy(Vector2.Zero), host.AddBoss(new(-5, 8)));
        foreach (float expectedX in new[] { 7.5f, Yard.Area.Max.X })
        {
            enemy.ApplyKnockbackFlyFrom(new(-1, 0), 1.5f);
            host.Advance(0.5f);
            Assert.Equal(new Vector2(enemy.Position.X, 12), enemy.Feedback.visual.Position, Near);
            host.Advance(0.6f);
            Assert.Equal(new Vector2(expectedX, 0), enemy.Position, Near);
        }

        bool isDone = false;
        // No time passes before the check, so a boss, which does not fly, has to call back within
        // the call itself.
        boss.ApplyKnockbackFlyFrom(Vector2.Zero, 1, () => isDone = true);
        Assert.Equal((true, false), (isDone, boss.Feedback.IsFlying));
        Assert.False(enemy.Feedback.deathVfx.IsActive);
    }

    /// <summary>
    /// Dying in mid-air must neither lose the landing callback nor run it twice, since the caller
    /// may be waiting for it. The death sprite has to be the one that remains.
    /// </summary>
    [Fact]
    public void ABlowInMidAirStillReportsTheFirstFlight()
    {
        var enemy = host.AddEnemy(Vector2.Zero);
        int landings = 0;
        enemy.ApplyKnockbackFlyFrom(new(-1, 0), 1, () => landings++);
        host.Advance(0.5f);
        enemy.Die();
        host.Advance(3);
        Assert.Equal(1, landings);
        Assert.Same(enemy.Visual.dieSprite, enemy.Visual.spriteRen.Sprite);
    }

    /// <summary>
    /// With 100 maximum health, a share of 0 falls back to half, 0.001 is lifted to 1 health and 7
    /// is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(0.001f, 1)]
    [InlineData(7, 100)]
    public void ARevivedUnitIsSeenAndSolidAgain(float share, int health)
    {
        var dude = host.AddDude(Vector2.Zero);
        dude.Stats.SetBaseValue(StatType.HP, 100);
        dude.Die();
        host.Advance(4);
        Assert.Equal(0, dude.Feedback.visual.Alpha);

        dude.Revive(share);
        Assert.Equal((health, 1f), (dude.HP, dude.Feedback.visual.Alpha));
        // A circle of radius 0 finds the dude only if its collider is back on the allies' layer.
        Assert.True(dude.Agent.Enabled && Physics.AnyInCircle(dude.Position, 0, BattleLayers.Allies));
        Assert.Same(dude.Visual.idleSprite, dude.Visual.spriteRen.Sprite);
    }

    /// <summary>
    /// Passed to Assert.Equal as the comparer, because positions reached by stepping are not exact.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;
}
