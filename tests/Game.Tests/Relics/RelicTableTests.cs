/*
 * Holds relics to the numbers of their level, in battle and in the summary list. The battle test
 * runs one case through fixed stages: Provoke creates the condition that some relics wait for, the
 * icon signals the firing, and Measure then reads the one quantity that the relic changes. The
 * measuring has to follow the icon at once, since several results are durations counted from that
 * moment. The summary test needs no fight and reads the save through RelicManager.
 */
using static DudeVariant;
using static RelicName;

namespace Scuffle.Game.Tests;

/// <summary>Each relic with its shipped config, left to fire by itself.</summary>
public sealed class RelicTableTests
{
    /// <summary>
    /// The damage rows rest on this base: 30 for the Dentures at level 2 is 25 times 1.2.
    /// </summary>
    private const int Attack = 25;

    [Theory]
    [InlineData(Dentures, ZombieGuy, 2, 30)]
    [InlineData(Dentures, ZombieGuy, 5, 32)]
    [InlineData(ProteinShake, GymGuy, 3, 35)]
    [InlineData(TRexBone, Tarzan, 3, 38)]
    [InlineData(RollerSkates, None, 1, 38)]
    [InlineData(PocketSand, None, 3, 2)]
    [InlineData(BananaPeel, None, 3, 3)]
    [InlineData(RelicName.FireBall, Wizard, 2, 62)]
    [InlineData(LaserPointer, Alien, 1, 16 * 9)]
    [InlineData(StrongBrew, OfficeGuy, 2, 0.5f)]
    [InlineData(EnergyDrink, None, 3, 0.5f)]
    [InlineData(Fnuckle, NormalGuy, 2, 30)]
    [InlineData(ShieldOrb, None, 3, 100)]
    [InlineData(SusBottle, None, 1, 0.2f)]
    [InlineData(Hamburger, None, 2, 76)]
    [InlineData(BrainJar, ZombieGuy, 1, 0.5f)]
    [InlineData(ForbiddenScroll, Ninja, 1, 2)]
    public void ARelicFiresForItsKindOfGuyWithTheNumbersOfItsLevel(RelicName relic, DudeVariant kind, int level, float expected)
    {
        using var host = RelicBattle.Open(level, relic);
        // None marks a relic open to any kind, tried here on a samurai; the last assertion
        // confirms it with a HitMan, who gets a relic only in those rows.
        var guy = host.AddGuy(kind is None ? SamuraiGuy : kind);
        var dummy = host.AddDummy();
        guy.Stats.SetBaseValue(StatType.Attack, Attack);
        // His plain blows now take nothing, so what the dummy loses is the relic's doing, while
        // the Attack stat still feeds the relic.
        guy.Attack.SetAttackDamage(0);
        host.Fight();

        Provoke(host, guy, relic);
        host.StepUntil(() => guy.Shows(relic), limit: 300);

        Assert.Equal(expected, Measure(host, guy, dummy, relic), 0.05f);
        Assert.Equal(kind is None, host.AddGuy(HitMan).Relic!.HasAnyRelic);
    }

    [Theory]
    [InlineData(BananaPeel, 0, 2)]
    [InlineData(PocketSand, 9, 4)]
    [InlineData(StrongBrew, 3, 10)]
    [InlineData(Dentures, 3, 0)]
    public void ASummaryGivesTheChanceOfRelicsThatFollowAnAttack(RelicName relic, int level, float chance)
    {
        using var host = RelicBattle.Open(1, relic);
        // Written after the host opened at level 1, so a summary that kept the opening level would
        // fail.
        DataManager.Save.Relic.relicDict[relic].level = level;
        var infos = RelicManager.Instance.GetAllRelicInfos();

        // Locked relics are listed too, in the order of the enum.
        Assert.Equal(Enum.GetValues<RelicName>(), infos.Select(info => info.relicName));
        var owned = Assert.Single(infos, info => info.isUnlocked);
        Assert.Equal((relic, level, chance), (owned.relicName, owned.level, owned.chancePercent));
    }

    private static void Provoke(BattleHost host, UnitBase guy, RelicName relic)
    {
        // Made certain before the first scratch, so that the scroll's silence there can't be put
        // down to luck.
        if (relic is ForbiddenScroll)
            guy.Relic!.GetSlotByRelicName<RelicForbiddenScroll>(relic).triggerChance = 1;
        if (relic is not (Hamburger or ForbiddenScroll or BrainJar))
            return;

        // A scratch must not be enough. Only the second hit meets the condition: 1 HP left for the
        // burger and the scroll, death for the jar.
        host.Hurt(guy, 1);
        host.Advance(3);
        Assert.False(guy.Shows(relic));
        host.Hurt(guy, relic is BrainJar ? guy.HP : guy.HP - 1);
    }

    /// <summary>
    /// Picks what to read for each relic; those without an arm of their own are judged by the
    /// dummy's lost health. The burger starts from the 1 HP that Provoke left, so 76 means 75
    /// restored. The scroll's count leaves out the ninja himself.
    /// </summary>
    private static float Measure(BattleHost host, UnitBase guy, UnitBase dummy, RelicName relic) => relic switch
    {
        PocketSand => host.StepUntil(() => dummy.CurrentState is not UnitStateEnum.Stun),
        BananaPeel => SecondsThatAPeelLies(host, dummy),
        RelicName.FireBall or LaserPointer => After(host, 6, () => RelicBattle.DummyHealth - dummy.HP),
        StrongBrew => guy.Gain(StatType.AttackSpeed),
        EnergyDrink => guy.moveSpeed / guy.Stats.Stats[StatType.MoveSpeed].BaseValue - 1,
        Fnuckle => guy.Attack.attackDamage,
        ShieldOrb => guy.Health.CurrentShield,
        SusBottle => Math.Abs(guy.Object.LocalScale.X - 1),
        Hamburger => guy.HP,
        BrainJar => guy.HealthRatio,
        ForbiddenScroll => After(host, 1, () => host.Combat.allies.Count - 1),
        _ => RelicBattle.DummyHealth - dummy.HP,
    };

    private static float SecondsThatAPeelLies(BattleHost host, UnitBase dummy)
    {
        var peel = Scenes.FindAll<BananaPeelTrap>().Single();
        // Ten units away from the dummy nobody treads on it, so it lies for its full time.
        peel.Object.Position = dummy.Position + new Vector2(0, 10);
        return host.StepUntil(() => !peel.IsActive);
    }

    /// <summary>
    /// Takes a delegate because the value must be read after the time has passed; a plain argument
    /// would be worked out before.
    /// </summary>
    private static float After(BattleHost host, float seconds, Func<float> read)
    {
        // Or his harmless blows would shove the dummy off the mark.
        host.Combat.allies[0].data.hitForce = 0;
        host.Advance(seconds);
        return read();
    }
}
