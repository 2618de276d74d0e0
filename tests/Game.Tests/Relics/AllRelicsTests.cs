/*
 * Runs whole battles with every relic in play and checks that they end once and leave no unit
 * stuck. The seed sets the size of both sides and the boss, and also goes to the host. HasEnded
 * runs as the condition of the wait, so it watches the units throughout the battle and not just at
 * its end.
 */
namespace Scuffle.Game.Tests;

public sealed class AllRelicsTests
{
    /// <summary>Longer than a laser's beam, the longest that anything may hold a unit.</summary>
    private const float LongestHold = 8;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ABattleWithEveryRelicAndEveryGuyEndsOnceWithNobodyFrozen(int seed)
    {
        using var host = BattleHost.Open(RelicBattle.Owning(3, Enum.GetValues<RelicName>()), seed);
        // Seed 1 gives 24 guys against 24 enemies, and seed 24 gives 12 against 116, each with one
        // boss.
        for (int i = 0; i < 12 * (1 + seed % 2); i++)
            host.AddDude(new(Dice.Range(-10f, 10f), Dice.Range(-12f, -2f)), id: i % 12);
        for (int i = 0; i < 20 + 4 * seed; i++)
            host.AddEnemy(new(Dice.Range(-10f, 10f), Dice.Range(2f, 14f)), id: i % 6);
        host.AddBoss(new(0, 8), id: seed % 4);
        host.Fight();

        Dictionary<UnitBase, (bool Held, Vector2 At, float Since)> seen = [];
        host.StepUntil(() => HasEnded(host, seen), limit: 240);
        host.Advance(5);

        // Single fails on a second outcome, for which the five extra seconds leave time. A win
        // means that the enemies are dead, a loss that the allies are.
        Assert.All(Assert.Single(host.Outcomes) ? host.Combat.enemies : host.Combat.allies, unit => Assert.True(unit.IsDead));
        Assert.DoesNotContain(seen.Keys, unit => !unit.IsDead && (IsHeld(unit) || !unit.Agent.Enabled));
    }

    private static bool IsHeld(UnitBase unit) =>
        !unit.IsDead && (unit.CurrentState is UnitStateEnum.Stun || unit.Attack.IsAttacking);

    /// <summary>
    /// Since is the time at which a unit last moved or changed between held and free. Standing
    /// still is fine for a free unit; only a held one fails after LongestHold.
    /// </summary>
    private static bool HasEnded(BattleHost host, Dictionary<UnitBase, (bool Held, Vector2 At, float Since)> seen)
    {
        foreach (var unit in host.Combat.allies.Concat(host.Combat.enemies))
        {
            if (!seen.TryGetValue(unit, out var last) || last.Held != IsHeld(unit) || last.At != unit.Position)
                seen[unit] = (IsHeld(unit), unit.Position, Time.Now);
            else if (last.Held && Time.Now - last.Since > LongestHold)
                Assert.Fail($"{unit.Object.Name} is frozen in {unit.CurrentState}.");
        }

        return host.Outcomes.Count > 0;
    }
}
