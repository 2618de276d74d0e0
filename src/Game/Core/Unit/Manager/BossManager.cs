/// <summary>Bosses are few, so all of them start at once and are stepped every frame.</summary>
public sealed class BossManager : UnitRoster<Boss>
{
    public readonly List<Boss> bossesInGame = [];

    public BossManager() => unitPerFrame = int.MaxValue;

    protected override List<Boss> Units => bossesInGame;
}
