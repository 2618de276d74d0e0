/// <summary>
/// Hands the enemy list to UnitRoster, which by default starts and steps up to ten a frame.
/// </summary>
public sealed class EnemyManager : UnitRoster<Enemy>
{
    public readonly List<Enemy> enemiesInGame = [];

    protected override List<Enemy> Units => enemiesInGame;
}
