/// <summary>The two sides: who fights whom, how much health is left and who has won.</summary>
public sealed class CombatManager : Behaviour
{
    private const float SecondsToStandDown = 1;

    // The dead stay in both lists.
    public readonly List<UnitBase> allies = [];
    public readonly List<UnitBase> enemies = [];

    private readonly Targeting targeting = new();
    private BattleResult battleResult;
    private int allyAliveCount;
    private int enemyAliveCount;

    /// <summary>Fixed when a side is first emptied, so that a blow that lands after that cannot turn the battle.</summary>
    private BattleResult decided;

    public BattleResult Result => battleResult;

    public int AllyHP { get; private set; }

    public int EnemyHP { get; private set; }

    public int AllyTotalHP { get; private set; }

    public int EnemyTotalHP { get; private set; }

    public bool IsLastUnit => allyAliveCount <= 0 || enemyAliveCount <= 0;

    /// <summary>From the death that starts the finishing sequence, a little before there is a <see cref="Result"/>.</summary>
    public bool IsDecided => decided is not BattleResult.None;

    public void StartCombat()
    {
        (allyAliveCount, enemyAliveCount) = (allies.Count, enemies.Count);
        (AllyTotalHP, EnemyTotalHP) = (HealthOf(allies), HealthOf(enemies));
        UpdateHeath();
    }

    public void CheckUnit()
    {
        targeting.AssignTargets(allies, enemies);
        targeting.AssignTargets(enemies, allies);
        CheckBattleResult();
    }

    public void UpdateHeath()
    {
        (AllyHP, EnemyHP) = (HealthOf(allies), HealthOf(enemies));
        this.PostEvent(EventID.Update_HP, (Ratio(AllyHP, AllyTotalHP), Ratio(EnemyHP, EnemyTotalHP)));
    }

    public void OnUnitDie(UnitBase unit)
    {
        Count(unit, -1);
        if (decided is BattleResult.None && IsLastUnit)
            decided = allyAliveCount <= 0 ? BattleResult.EnemyWin : BattleResult.AllyWin;
    }

    public void OnUnitRevive(UnitBase unit) => Count(unit, 1);

    /// <summary>A unit joins mid-battle. One that is listed already gains a life, but its health is not counted twice.</summary>
    public void OnUnitAdd(UnitBase unit)
    {
        bool isAlly = unit.data.type is UnitType.Dude;
        var side = isAlly ? allies : enemies;
        if (!side.Contains(unit))
        {
            side.Add(unit);
            if (isAlly)
                AllyTotalHP += HealthOf(unit);
            else
                EnemyTotalHP += HealthOf(unit);
        }

        Count(unit, 1);
    }

    private static float Ratio(int health, int total) => total > 0 ? (float)health / total : 0;

    private static int HealthOf(UnitBase unit) => unit.IsStanding ? Math.Max(unit.HP, 0) : 0;

    private static int HealthOf(List<UnitBase> side)
    {
        int sum = 0;
        foreach (var unit in side)
            sum += HealthOf(unit);
        return sum;
    }

    private void Count(UnitBase unit, int change)
    {
        if (allies.Contains(unit))
            allyAliveCount += change;
        else if (enemies.Contains(unit))
            enemyAliveCount += change;
    }

    private void CheckBattleResult()
    {
        if (battleResult is not BattleResult.None || decided is BattleResult.None)
            return;

        battleResult = decided;

        // The health tick stops with the battle, and its last sum may be older than the last blow.
        UpdateHeath();
        Run(() => Celebrate(battleResult is BattleResult.AllyWin));
    }

    private async Task Celebrate(bool alliesWon)
    {
        Log.Info(alliesWon ? "ALLY WIN" : "ENEMY WIN");
        var winners = alliesWon ? allies : enemies;
        foreach (var unit in winners)
        {
            unit.SetTarget(null);
            unit.relic?.EndAllRelics();
        }

        LevelController.Instance.LevelDone(alliesWon);
        await Delay(SecondsToStandDown);

        // Both sides: a summon may have come too late to save the losers.
        foreach (var unit in allies.Concat(enemies))
            unit.Done();
    }
}
