/*
 * Gives the save tests a game started from chosen texts, and ways to read back what is stored and
 * what was set aside as damaged.
 */
namespace Scuffle.Game.Tests;

internal static class Records
{
    public static readonly string[] Keys =
        ["UserSave", "LevelSave", "UnitSave", "SettingSave", "ResourceSave", "TutSave", "RelicSave", "ShopSave", "CoinAdsSave"];

    /// <summary>A game whose data has loaded from these stored texts.</summary>
    public static GameHost Load(params (string Key, string Text)[] stored)
    {
        var host = new GameHost();
        // The texts have to be in place before LoadData reads them.
        foreach (var (key, text) in stored)
            host.Preferences[key] = text;
        host.LoadData();
        return host;
    }

    /// <summary>
    /// A key with nothing stored gives null.
    /// </summary>
    public static Dictionary<string, string?> Stored(this GameHost host) =>
        Keys.ToDictionary(key => key, key => host.Preferences[key]);

    public static IEnumerable<string> KeptCopies(this GameHost host) =>
        Directory.GetFiles(host.DataFolder, "*.damaged-*").Select(File.ReadAllText);
}
