namespace Scuffle.Playing;

/// <param name="Seconds">Until the deciding blow, by the player's clock: slow motion counts in full.</param>
/// <param name="Margin">The share of their health that the winners kept; negative when they were the enemies.</param>
public sealed record FightResult(bool IsWon, float Seconds, float Margin)
{
    private const float LongestFight = 180;

    /// <summary>Sits through a fight that has just begun.</summary>
    public static FightResult Watch(HeadlessHost host)
    {
        var combat = LevelController.Combat;
        float seconds = host.StepUntil(() => combat.IsDecided, LongestFight);
        host.StepUntil(() => combat.Result is not BattleResult.None);
        float margin = (float)combat.AllyHP / combat.AllyTotalHP - (float)combat.EnemyHP / combat.EnemyTotalHP;
        return new(combat.Result is BattleResult.AllyWin, seconds, margin);
    }
}
