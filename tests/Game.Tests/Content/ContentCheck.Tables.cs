/*
 * Checks the config tables against each other: levels, stages, shop, relics and units. CheckTables
 * first reads whatever hands things out, and OfferRewards and OfferGuy note the names in
 * obtainable. Only then does it check the relics and guys, which must be found in that set, so
 * moving those loops up would report assets as unobtainable. RequireRow ties the tables to the
 * unit assets by names such as Dude_5.
 */
namespace Scuffle.Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>What a player can come by, as the names of unit and relic assets.</summary>
    private readonly HashSet<string> obtainable = [];

    private void CheckTables()
    {
        var config = Read<GameConfig>("Config/GameConfig", CheckGameConfig);
        // Without a config the comparison with null is false, so the loop is skipped and only the
        // config itself is reported.
        for (int level = 1; level <= config?.LevelMax; level++)
        {
            Read<LevelSO>($"Config/Level/Level_{level}", CheckLevel);
            Read<StageConfig>($"Config/Stage/Level_{level}", CheckStage);
        }

        CheckShop();
        foreach (var name in Enum.GetValues<RelicName>())
            Read<RelicSO>($"Config/Relic/{name}", CheckRelic);
        // None is no guy and has no asset; the others are filed under their number, not their
        // name.
        foreach (var variant in Enum.GetValues<DudeVariant>().Where(variant => variant != DudeVariant.None))
            Read<UnitSO>($"Config/Unit/Dude_{(int)variant}", guy => CheckGuy(guy, variant));
    }

    private void CheckGameConfig(GameConfig config)
    {
        Require(config.UnitsFirstAppear.Count > 0, "a new player has no guy");
        config.UnitsFirstAppear.ForEach(OfferGuy);
        config.ShopRandomItemsFirstTime.ForEach(offer => OfferRewards(offer.config.rewardString));
    }

    /// <summary>
    /// The asset's name must begin with its type, because RequireRow and OfferGuy build names of
    /// that form to find it.
    /// </summary>
    private void CheckUnit(UnitSO unit)
    {
        var rows = unit.data.levelDatas;
        RequireLayout($"{unit.type}/{unit.Name}");
        Require(unit.Name.StartsWith($"{unit.type}_", StringComparison.Ordinal), $"its type is {unit.type}");
        Require(unit is { unitName.Length: > 0, description.Length: > 0, preview: not null }, "it lacks a text or preview");
        // The rows must run from 1 without gaps and in order, since other code takes rows by
        // position as well as by level.
        Require(rows.Select(row => row.level).SequenceEqual(Enumerable.Range(1, rows.Count)), "its levels are not 1, 2, 3, ...");
        Require(rows.TrueForAll(row => row is { hp: > 0, attackDamage: > 0, moveSpeed: > 0 }), "a row cannot fight");
    }

    private void CheckGuy(UnitSO guy, DudeVariant variant)
    {
        Require(guy.dudeVariant == variant, $"its id belongs to {variant}");
        // The first row is skipped: a row's price is for reaching its level, and a guy starts at
        // level 1.
        Require(guy.cost > 0 && guy.data.levelDatas.Skip(1).All(row => row.upgradeCost > 0), "a spawn or an upgrade is free");
        Require(obtainable.Contains(guy.Name), "no reward or pool gives this guy");
    }

    private void CheckRelic(RelicSO relic)
    {
        Require(relic.relicName.ToString() == relic.Name, $"it calls itself {relic.relicName}");
        Require(relic is { relicNameDisplay.Length: > 0, description.Length: > 0, icon: not null }, "it lacks a text or icon");
        // A relic for which BuildLogic gives null fails here too, since null equals no relic name.
        Require(relic.BuildLogic()?.GetRelicName() == relic.relicName, "it lacks a layout of its own");
        // Exactly three entries are needed; the first is not checked, because level 1 is where a
        // relic starts.
        Require(relic.cardCost is [_, > 0, > 0], "it needs the card costs of three levels");
        Require(obtainable.Contains(relic.Name), "no reward or pool gives this relic");
    }

    private void CheckLevel(LevelSO level)
    {
        RequireLayout($"Level/{level.Name}");
        OfferRewards(level.reward);
        Require(level.selectDatas.Count <= 3, "the level popup holds three rows");
        // The pattern also refuses an empty list, so a level needs at least one row, and the first
        // may not be a Bonus one.
        Require(level.selectDatas is [{ levelMode: not LevelMode.Bonus }, ..], "its first row must need no advertisement");
        foreach (var row in level.selectDatas)
        {
            Require(row.unitDatas.Count > 0, $"its {row.levelMode} row has no enemies");
            foreach (var foe in row.unitDatas)
            {
                Require(foe is { unitType: not UnitType.Dude, count: > 0 }, $"its {row.levelMode} row has an empty entry");
                RequireRow($"{foe.unitType}_{foe.id}", foe.level);
            }

            // Guys lent for the fight need a row for their level just as the enemies do.
            row.unitSubItems.ForEach(loan => RequireRow(loan.unitSO.Name, loan.level));
        }
    }

    private void CheckStage(StageConfig stage)
    {
        Require(stage.spawnPoints.Count > 0, "its enemies have nowhere to stand");
        // An obstacle is stored as an index into the field's own list: with three obstacles, 0 to
        // 2 are valid.
        foreach (var (kind, _) in stage.obstacles)
            Require(kind >= 0 && kind < stage.field.obstacles.Count, $"{stage.field} has no obstacle {kind}");
    }

    /// <summary>
    /// An unknown unit and a missing level end in the same message, because both lookups give null.
    /// </summary>
    private void RequireRow(string unit, int level) =>
        Require(units.GetValueOrDefault(unit)?.GetUnitLevelData(level) is not null, $"{unit} has no row for level {level}");

    /// <summary>
    /// Parsing and writing back must give the same text, which catches any part that the parser
    /// skipped or read differently. Guy cards and relics are then noted as obtainable; other
    /// rewards need no asset and are passed over.
    /// </summary>
    private void OfferRewards(string text)
    {
        var rewards = RewardUtils.GetRewards(text);
        Require(RewardUtils.ToDataString(rewards) == text, $"'{text}' does not read back as written");
        foreach (var reward in rewards)
        {
            if (reward.data is UnitReward cards)
                OfferGuy(cards.id);
            else if (reward.data is RelicReward relic)
                obtainable.Add(relic.relicType.ToString());
        }
    }

    private void OfferGuy(int id)
    {
        string name = $"Dude_{id}";
        // A guy who is handed out starts at level 1, so that row at least has to exist.
        RequireRow(name, 1);
        obtainable.Add(name);
    }
}
