/*
 * Feeds the save system texts that it cannot read or that hold extreme values, and checks that the
 * game still loads and that the other records survive. Texts are put into the preferences, and the
 * tests then look at the records in memory, at the log and at the copies kept in files. One test
 * makes the repair itself throw, and another makes a single write fail.
 */
using System.Text.RegularExpressions;
using com.corvane.save.core;

namespace Scuffle.Game.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The rows range from text cut short, through a value of the wrong type and a number too long
    /// for 64 bits, to a thousand brackets left open.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "LevelSave", """{"levelId":7,"levelAt""" },
        { "LevelSave", """{"levelId":"seven"}""" },
        { "LevelSave", """{"levelId":99999999999999999999}""" },
        { "LevelSave", """{"levelId":7,"$type":"UnitSave"}""" },
        { "LevelSave", "null" },
        { "UnitSave", "[1,2]" },
        { "ShopSave", """{"packsShop":[{"packType":"NoGuys"}]}""" },
        { "TutSave", new string('[', 1000) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_record_is_kept_in_a_file_and_starts_afresh_beside_the_others(string key, string text)
    {
        using var host = Records.Load((key, text), ("ResourceSave", """{"resouces":{"Coin":300},"saveVersion":1}"""));

        // Level 1 is the fresh start in place of a stored 7, and the 300 coins show that the
        // record beside the damaged one was loaded.
        Assert.Equal((1, 300), (DataManager.Save.Level.levelId, DataManager.Save.Resource.Coin));
        Assert.Contains($"[Save] Data is null for key {key}. Re-init default data.", host.Logged);
        Assert.Equal([text], host.KeptCopies());
    }

    [Fact]
    public void No_stored_value_can_stop_start_up_or_leave_a_hole_in_a_record()
    {
        using var host = Records.Load();
        host.Quit();
        // Read after the quit, so the texts damaged below are ones that the game itself has
        // written.
        var sound = host.Stored();
        host.LoadData();
        var save = DataManager.Save;
        string[] poisons = ["null", "{}", "[null]", "-2147483648", "2147483647", "\"01/01/0001\""];
        // Matches a value after a colon, bracket or comma: a number, a bool, a string, or an
        // object or array with none of its own kind inside. The (?!:) spares the keys, so
        // {"levelId":7,"saveVersion":1} gives 7 and 1.
        var value = new Regex("""(?<=[:\[,])(-?\d+|true|false|"[^"]*"(?!:)|\{[^{}]*\}|\[[^\[\]]*\])""");

        foreach (var (key, text) in sound)
        {
            // At most the first eight values of a record are tried with each of the six poisons,
            // which makes up to 48 loads a record.
            foreach (var (match, poison) in value.Matches(text!).Take(8).SelectMany(match => poisons.Select(p => (match, p))))
            {
                // Spliced into the sound text, so that one value at a time is wrong.
                host.Preferences[key] = text![..match.Index] + poison + text[(match.Index + match.Length)..];
                save.LoadAllData();
                save.FixAllData();

                Assert.All(save.Unit.unitDict.Values, Assert.NotNull);
                Assert.All(save.Relic.relicDict.Values, Assert.NotNull);
                Assert.All(save.Shop.itemsShopRandom, offer => offer.config.ToRewardData());
                Assert.True(save.Level.levelId >= 1 && save.Resource.secondCountDown >= 0 && save.CoinAds.secondCountDown >= 0);
                // The single | evaluates both sides, so the relic rule runs even when the unit
                // rule has already said yes.
                _ = new UnitCollectNotify().NeedShowNotification() | new RelicCollectNotify().NeedShowNotification();
            }

            // Put back before the next record is damaged, so that a failure points to one record.
            host.Preferences[key] = text;
        }

        Assert.DoesNotContain(host.Logged, line => line.Contains("Fix failed"));
    }

    [Fact]
    public void A_record_that_cannot_be_repaired_is_kept_in_a_file_before_its_defaults_are_written()
    {
        using var host = Records.Load(("Brittle", """{"coins":7,"saveVersion":1}"""));
        var record = new Brittle();
        DataManager.Save.Load(ref record, "Brittle", record);
        DataManager.Save.FixAllData();

        Assert.Equal(["""{"coins":7,"saveVersion":1}"""], host.KeptCopies());
        // The 0 comes from Init; the stored 7 lives on in the kept copy alone.
        Assert.Contains("\"coins\":0", host.Preferences["Brittle"]);
    }

    [Fact]
    public void A_write_that_fails_does_not_stop_the_others()
    {
        using var host = Records.Load();
        var files = new IOSave();
        GameService.Instance.GetService<ISaveService>()!.Saver = files;
        // A folder takes the name that the LevelSave file would need, which makes that one write
        // fail.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "LevelSave"));
        DataManager.Save.SaveAll();

        Assert.Equal(["LevelSave"], Records.Keys.Where(key => files.Load(key).Length == 0));
    }

    private sealed class Brittle : BaseDataSave
    {
        public int coins;

        public override void Init() => coins = 0;

        public override void Fix() => throw new InvalidDataException();
    }
}
