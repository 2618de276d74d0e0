/*
 * Starts a game from a save at a chosen stage. Any stage but Fresh has its data loaded and filled
 * in with level, coins, tutorials, guys and relics before the relaunch, so that the game starts up
 * on the filled save.
 */
namespace Scuffle.Playing;

/// <summary>How far a save has come.</summary>
public enum Progress
{
    Fresh,

    /// <summary>Past the first levels, with some of the tutorials still to come.</summary>
    Early,
    Midway,
    Finished,
}

public static class ProgressSaves
{
    public static GameHost Start(this Progress progress, int seed)
    {
        var host = new GameHost { Seed = seed };
        if (progress is not Progress.Fresh)
        {
            host.LoadData();
            Fill(DataManager.Save, progress);
        }

        host.Relaunch();
        return host;
    }

    private static void Fill(DatasaveManager save, Progress progress)
    {
        var (level, coins, share) = progress switch
        {
            Progress.Early => (Dice.Range(2, 7), Dice.Range(0, 600), 0.15f),
            Progress.Midway => (Dice.Range(7, DataManager.Config.LevelMax), Dice.Range(0, 4000), 0.5f),
            _ => (DataManager.Config.LevelMax + 1, 60_000, 1),
        };
        save.Level.levelId = level;
        save.Resource.Add(ResourceType.Coin, coins);
        // Only an Early save can keep tutorials undone; for later stages the filter lets none
        // through, and all are marked done.
        save.SkipTutorials([.. Enum.GetValues<TutorialID>().Where(_ => progress is Progress.Early && Dice.Value < 0.6f)]);

        for (int id = 0; id < DataManager.Base.GetTotalUnit(UnitType.Dude); id++)
        {
            // A guy's bounds grow with the level: at level 7 they are 7 / 2 + 1 = 4 for his level
            // and 49 for his cards.
            if (Dice.Value < share)
                save.Unit.unitDict[id] = new() { level = Dice.Range(1, level / 2 + 1), amountCard = Dice.Range(0, level * level) };
        }

        foreach (var relic in Enum.GetValues<RelicName>().Where(_ => Dice.Value < share))
        {
            // Collecting comes first, because the next line reads the relic's entry.
            save.Relic.CollectRelic(relic, Dice.Range(1, level * level));
            save.Relic.relicDict[relic].level = Dice.Range(1, level / 4 + 2);
        }
    }
}
