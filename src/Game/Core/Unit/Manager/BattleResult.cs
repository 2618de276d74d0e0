/// <summary>
/// Tells who won a battle; None, the default, means that no winner is set yet.
/// </summary>
public enum BattleResult
{
    None,
    AllyWin,
    EnemyWin,
}
