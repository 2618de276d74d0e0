/// <summary>How near a guy or a relic is to its next level. A saved level outside the config counts as the nearest.</summary>
/// <param name="Cost">The cards for the next level; null at the highest.</param>
public readonly record struct CardProgress(int Level, int Cards, int? Cost)
{
    public bool IsMax => Cost is null;

    public bool CanUpgrade => Cards >= Cost;

    /// <summary>Short of the cost, but with more than half of it.</summary>
    public bool IsNearlyThere => Cards < Cost && Cards > Cost / 2;

    public static CardProgress Of(UnitDataSave unit, UnitSO config)
    {
        int level = config.GetNearestLevelData(unit.level)?.level ?? unit.level;
        return new(level, unit.amountCard, config.GetUnitLevelData(level + 1)?.upgradeCost);
    }

    public static CardProgress Of(RelicDataSave relic, RelicSO config)
    {
        int level = Math.Max(Math.Min(relic.level, config.LevelMax()), 1);
        return new(level, relic.amountCard, level < config.LevelMax() ? config.GetCardCost(level + 1) : null);
    }
}
