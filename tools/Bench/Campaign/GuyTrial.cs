namespace Scuffle.Bench;

/// <summary>A level's first row, fought with all of its meat spent on one kind of guy, and with no relics.</summary>
/// <param name="Fight">Null when the meat does not pay for one.</param>
internal sealed record GuyTrial(int Level, DudeVariant Guy, FightResult? Fight)
{
    /// <summary>About the pace at which the campaign's player upgrades.</summary>
    private const int LevelsPerUpgrade = 4;

    public static GuyTrial Run(int level, DudeVariant guy)
    {
        using var host = BattleHost.OpenLevel(level, seed: level);
        int count = LevelController.Instance.MeatAmount / DataManager.Base.unitConfigs[UnitType.Dude][(int)guy].cost;
        if (count == 0)
            return new(level, guy, null);

        host.AddSquad((int)guy, 1 + level / LevelsPerUpgrade, count);
        host.Fight();
        return new(level, guy, FightResult.Watch(host));
    }
}
