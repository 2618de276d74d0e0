/*
 * Checks how modifiers and timed buffs change a dude's Attack, and how a ticking buff wears down
 * health. xUnit builds a new instance per test, so the constructor gives each case its own host
 * and a dude with a base Attack of 100. Buff time passes only through AdvanceBuffs, which calls
 * UpdateBuff by hand.
 */
namespace Scuffle.Game.Tests;

public sealed class StatTests : IDisposable
{
    private readonly BattleHost host = BattleHost.Open();
    private readonly Dude dude;

    public StatTests()
    {
        dude = host.AddDude(Vector2.Zero);
        dude.Stats.SetBaseValue(StatType.Attack, 100);
    }

    private float Attack => dude.Stats.GetStat(StatType.Attack);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Percentages are summed, not compounded: (100 + 20) * (1 + 0.5 + 0.25) = 210. Removal takes
    /// one modifier of the source, the older flat one, and leaves 100 * 1.75 = 175.
    /// </summary>
    [Fact]
    public void FlatModifiersAddBeforePercentagesAndLeaveOldestFirst()
    {
        object source = new();
        dude.StatController.AddPercentModifier(StatType.Attack, 0.5f, new object());
        dude.StatController.AddFlatModifier(StatType.Attack, 20, source);
        dude.StatController.AddPercentModifier(StatType.Attack, 0.25f, source);
        Assert.Equal(210, Attack);

        dude.StatController.RemoveModifierFromSource(source);
        Assert.Equal(175, Attack);
    }

    /// <summary>
    /// A dose outlasts 40 frames but not 80. At frame 80 a refreshed dose is still on, a stacked
    /// pair has lost its first half (160 to 130), and an ignored second dose leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(BuffStackType.RefreshDuration, 130, 130)]
    [InlineData(BuffStackType.Stack, 160, 130)]
    [InlineData(BuffStackType.Ignore, 130, 100)]
    public void ASecondDoseFollowsTheStackingRule(BuffStackType rule, float atOnce, float afterTheFirstRanOut)
    {
        var buff = new BuffData
        {
            duration = 1,
            stackType = rule,
            statModifiers = [new(StatType.Attack, 10, StatModifierType.Flat), new(StatType.Attack, 20, StatModifierType.Flat)],
        };
        dude.StatController.AddBuff(buff);
        AdvanceBuffs(40);
        dude.StatController.AddBuff(buff);
        Assert.Equal(atOnce, Attack);

        AdvanceBuffs(40);
        Assert.Equal(afterTheFirstRanOut, Attack);
        AdvanceBuffs(40);
        Assert.Equal(100, Attack);
    }

    [Fact]
    public void DamageOverTimePassesTheShieldAndKills()
    {
        (dude.Health.CurrentHealth, dude.Health.CurrentShield) = (15, 50);
        dude.StatController.AddBuff(new BuffData { duration = 9, hasTickEffect = true, tickInterval = 0.5f, tickValue = 10 });
        AdvanceBuffs(45);
        Assert.Equal((5, 50f), (dude.HP, dude.Health.CurrentShield));

        // More than one tick falls due in these 90 frames, so a stop at -5 shows that death ends
        // the ticking.
        AdvanceBuffs(90);
        Assert.Equal((true, -5), (dude.IsDead, dude.HP));
    }

    private void AdvanceBuffs(int frames)
    {
        for (int i = 0; i < frames; i++)
            dude.UpdateBuff();
    }
}
