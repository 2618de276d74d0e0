namespace Scuffle.Bench;

/// <summary>One seed's way from an empty data folder to the end of the campaign, or to where it was stopped.</summary>
/// <param name="BonusAttempts">Played on copies of the save, so that no advertisement helps the campaign itself.</param>
internal sealed record Playthrough(IReadOnlyList<Attempt> Attempts, IReadOnlyList<Attempt> BonusAttempts)
{
    public int MostTries => Attempts.CountBy(attempt => attempt.Level).Max(level => level.Value);

    public static Playthrough Sensible(int seed)
    {
        List<string> savesBeforeBonus = [];
        using var host = Start(seed);
        var player = new CampaignPlayer(host) { BeforeLevel = KeepSave };
        player.Play();
        return new(player.Attempts, [.. savesBeforeBonus.Select(save => TryBonus(seed, save))]);

        void KeepSave(int level)
        {
            if (DataManager.Base.GetLevelSO(level)?.selectDatas.Exists(row => row.levelMode is LevelMode.Bonus) is true)
                savesBeforeBonus.Add(File.ReadAllText(SavePath(host)));
        }
    }

    public static Playthrough Lazy(int seed)
    {
        using var host = Start(seed);
        var player = new CampaignPlayer(host) { IsLazy = true };
        player.Play();
        return new(player.Attempts, []);
    }

    private static Attempt TryBonus(int seed, string save)
    {
        using var host = Start(seed, save);
        host.ClearTheWay();
        return new CampaignPlayer(host).Try(LevelMode.Bonus);
    }

    private static GameHost Start(int seed, string? save = null)
    {
        var host = new GameHost { Seed = seed };
        if (save is not null)
            File.WriteAllText(SavePath(host), save);
        host.Relaunch();
        return host;
    }

    private static string SavePath(GameHost host) => Path.Combine(host.DataFolder, PreferenceStore.FileName);
}
