/*
 * Tests when a relic fires, apart from what it does. Replace puts a counting Probe into a relic's
 * config, AddCarrier then creates a guy whose slots are built from that config, and the tests call
 * the UnitRelic hooks by hand. Replace therefore has to come before AddCarrier. The battle is
 * never started, so cooldowns move only with the OnUpdate calls made here.
 */
namespace Scuffle.Game.Tests;

public sealed class RelicTriggerTests : IDisposable
{
    /// <summary>
    /// Both relics must be owned, or a replaced config would get no slot. xUnit builds the class
    /// anew for each case, so changed configs start over with a new host.
    /// </summary>
    private readonly BattleHost host = RelicBattle.Open(1, RelicName.BananaPeel, RelicName.PocketSand);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only OnAttack heeds the count: 6 attacks at 3 apiece give 2 firings, and a count of 0 fires
    /// on each attack. Combat start and low HP fire once however often their hook is called.
    /// </summary>
    [Theory]
    [InlineData(RelicTriggerType.OnAttack, 0, 6)]
    [InlineData(RelicTriggerType.OnAttack, 3, 2)]
    [InlineData(RelicTriggerType.OnAttackChance, 3, 6)]
    [InlineData(RelicTriggerType.OnSpecialAttack, 3, 6)]
    [InlineData(RelicTriggerType.OnCooldown, 3, 6)]
    [InlineData(RelicTriggerType.OnHit, 3, 6)]
    [InlineData(RelicTriggerType.Manual, 3, 6)]
    [InlineData(RelicTriggerType.Passive, 3, 0)]
    [InlineData(RelicTriggerType.OnCombatStart, 3, 1)]
    [InlineData(RelicTriggerType.OnLowHP, 3, 1)]
    public void SixRoundsOfEveryHookFireOnlyTheRelicsOwnTrigger(RelicTriggerType trigger, int attackCount, int firings)
    {
        var probe = Replace(RelicName.BananaPeel, trigger);
        DataManager.Base.GetRelicSO(RelicName.BananaPeel)!.attackCountForRelic = attackCount;
        var (guy, relics) = AddCarrier();
        for (int round = 0; round < 6; round++)
            CallEveryHook(guy, relics);
        Assert.Equal(firings, probe.Firings);

        // Death ends the relic once, and later hooks must neither fire it nor end it again.
        host.Runtime.Invoke(guy.Die);
        relics.OnAttackPerformed();
        relics.OnUpdate();
        Assert.Equal((firings, 1), (probe.Firings, probe.Endings));
    }

    [Fact]
    public void ACountReachedDuringTheCooldownFiresAfterItAndStartsAgain()
    {
        var probe = Replace(RelicName.BananaPeel, RelicTriggerType.OnAttack, cooldown: 0.5f);
        var (_, relics) = AddCarrier();
        // Runs the updates first and the attacks after them, and returns the total so far, not the
        // gain.
        int FiringsAfter(int steps, int attacks)
        {
            for (int i = 0; i < steps; i++)
                relics.OnUpdate();
            for (int i = 0; i < attacks; i++)
                relics.OnAttackPerformed();
            return probe.Firings;
        }

        Assert.Equal(1, FiringsAfter(steps: 0, attacks: 3));
        // Twenty updates don't outlast the cooldown, so these five attacks only fill the count.
        // After twenty more, a single attack fires at once. The count then starts from zero: two
        // attacks are too few and the third fires.
        Assert.Equal(1, FiringsAfter(steps: 20, attacks: 5));
        Assert.Equal(2, FiringsAfter(steps: 20, attacks: 1));
        Assert.Equal(2, FiringsAfter(steps: 40, attacks: 2));
        Assert.Equal(3, FiringsAfter(steps: 0, attacks: 1));
    }

    [Fact]
    public void OnlyTheFirstSpecialAttackFires()
    {
        var first = Replace(RelicName.BananaPeel, RelicTriggerType.OnSpecialAttack);
        var second = Replace(RelicName.PocketSand, RelicTriggerType.OnSpecialAttack);
        var (_, relics) = AddCarrier();

        // The first relic takes the special attack, so the second isn't asked to fire, and the
        // attack needn't wait.
        Assert.True(relics.TryTriggerSpecialAttack(out bool waits));
        Assert.Equal((1, 0, false), (first.Firings, second.Firings, waits));
    }

    [Fact]
    public void ARelicWithoutALayoutGetsNoSlot()
    {
        // Cleared before the guy exists, because the slots are made along with him.
        DataManager.Base.GetRelicSO(RelicName.PocketSand)!.relicPrefab = null;
        var (_, relics) = AddCarrier();

        var failure = Assert.Throws<KeyNotFoundException>(() => relics.GetSlotByRelicName<RelicPocketSand>(RelicName.PocketSand));
        Assert.Equal("Relic PocketSand not found", failure.Message);
    }

    private static Probe Replace(RelicName relic, RelicTriggerType trigger, float cooldown = 0)
    {
        var probe = new Probe();
        var data = DataManager.Base.GetRelicSO(relic)!;
        (data.triggerType, data.cooldown) = (trigger, cooldown);
        // Each build wraps the same probe, so two carriers in one test would add up in one
        // counter.
        data.relicPrefab = new Layout<Probe>(() => new SceneObject().Add(probe));
        return probe;
    }

    /// <summary>
    /// Calls the hooks whatever the trigger is, so the number of firings shows which of them the
    /// relic obeys.
    /// </summary>
    private static void CallEveryHook(UnitBase guy, UnitRelic relics)
    {
        relics.OnCombatStart();
        relics.OnUpdate();
        relics.TryTriggerSpecialAttack(out _);
        relics.OnAttackPerformed();
        relics.OnTakeDamage(guy, 1, 0.3f);
        relics.TryUseRelic();
    }

    private (UnitBase Guy, UnitRelic Relics) AddCarrier()
    {
        var guy = host.AddGuy(DudeVariant.NormalGuy);
        // Given by hand, since no fight runs to choose a target.
        guy.SetTarget(host.AddDummy());
        return (guy, guy.Relic!);
    }

    private sealed class Probe : RelicBase
    {
        public int Firings { get; private set; }

        public int Endings { get; private set; }

        /// <summary>
        /// Full chance makes OnAttackChance fire on 6 attacks out of 6 instead of at random.
        /// </summary>
        public override float GetChancePercent() => 100;

        public override void Execute() => Firings++;

        public override void EndRelic() => Endings++;
    }
}
