/*
 * Pins the exact text in which the save records are stored, and what loading makes of texts that
 * are sparse, foreign or out of range. A GameHost stands in for the running game: a test puts a
 * config or stored texts in place, loads, and then compares host.Preferences or the records under
 * DataManager.Save. The writing tests supply their own small GameConfig, because the defaults of
 * several records come from it. The reading test goes through Records.Load and expects repairs in
 * memory without a rewrite of the stored text.
 */
using System.Globalization;

namespace Scuffle.Game.Tests;

public sealed class StoredFormTests
{
    /// <summary>
    /// Includes its quotation marks, so it can be inserted as a complete JSON string. The clock is
    /// not moved in the test that uses it, so one stamp serves all the records that hold a time.
    /// </summary>
    private const string Stamp = "\"03/14/2026 10:00:00\"";

    [Fact]
    public void A_clean_quit_leaves_the_nine_records_in_their_stored_form()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var host = new GameHost();
        // Supplies the values that the defaults below are built from: units 0 and 1 become the
        // unitDict entries, Dentures is the one unlocked relic, and the single shop item reappears
        // in itemsShopRandom.
        host.Content["Config/GameConfig.json"] = """
            { "UnitsFirstAppear": [0, 1], "RelicsUnlockByDefault": ["Dentures"], "ShopRandomItemsFirstTime":
              [{ "config": { "type": "Unit", "rewardString": "Unit_Dude_2_1", "price": 50 } }] }
            """;
        host.LoadData();
        var user = DataManager.Save.User;
        // Loading alone stores just the user record; the other texts compared below have to come
        // from Quit.
        Assert.Equal(["UserSave"], Records.Keys.Where(key => host.Preferences[key] is not null));
        host.Quit();

        // Built from the enum, so a new tutorial id extends the expected text by itself. The same
        // goes for relics and packs, but their order must stay the declaration order.
        string tutorials = string.Join(',', Enum.GetNames<TutorialID>().Select(name => $"\"{name}\":false"));
        string relics = string.Join(',', Enum.GetNames<RelicName>().Select(name =>
            $$"""
            "{{name}}":{"relicName":"{{name}}","level":1,"amountCard":0,"isUnlocked":{{(name == "Dentures" ? "true" : "false")}}}
            """));
        string packs = string.Join(',', Enum.GetNames<ShopPackType>().Select(name =>
            $$"""{"packType":"{{name}}","firstTimeBuy":false}"""));
        // Each text stops after the comma that follows the record's own fields, since the shared
        // ending with saveVersion and $type is added in the comparison. Entries are paired with
        // Records.Keys by position, and Zip stops at the shorter sequence, so a new record needs
        // its text here at the matching place.
        string[] expected =
        [
            $$"""{"userId":"{{user.userId}}","deviceId":"{{Device.UniqueId}}","isNewUser":false"""
                + $$""","session":1,"lastPlayTime":{{Stamp}},""",
            """{"levelId":1,"levelAttemptIndex":0,""",
            """{"unitDict":[{"Key":0,"Value":{"level":1,"amountCard":1}},{"Key":1,"Value":{"level":1,"amountCard":1}}]"""
                + ""","deck":[-1,-1,-1,-1],""",
            """{"sound":true,"music":true,"vibrate":true,""",
            $$"""{"maxHeart":5,"timeOutGame":{{Stamp}},"secondCountDown":60,"secondNotSubtractHeart":0"""
                + ""","resouces":{"Heart":5,"Coin":0,"Star":0},""",
            "{\"tutDict\":{" + tutorials + "},",
            "{\"relicDict\":{" + relics + "},",
            $$"""{"timeShopRandom":{{Stamp}},"itemsShopRandom":"""
                + """[{"config":{"type":"Unit","rewardString":"Unit_Dude_2_1","price":50}"""
                + $$""","isSoldOut":false}],"packsShop":[{{packs}}],""",
            $$"""{"secondCountDown":0,"timeOutGame":{{Stamp}},""",
        ];
        // The stored text starts with a byte order mark. Ordinal comparison makes that character
        // count, where a culture-aware one could ignore it.
        Assert.All(Records.Keys.Zip(expected), record => Assert.Equal(
            $$"""{{'\uFEFF'}}{{record.Second}}"saveVersion":1,"$type":"{{record.First}}"}""",
            host.Preferences[record.First],
            StringComparer.Ordinal));
        // The id was copied into the expected text above, so that comparison says nothing about
        // its form. This checks for 36 characters of lower-case hex digits and hyphens, the length
        // of a hyphenated GUID.
        Assert.Matches("^[0-9a-f-]{36}$", user.userId);
    }

    [Fact]
    public void An_empty_unit_table_is_an_empty_object_and_reads_back()
    {
        using var host = new GameHost();
        // Without UnitsFirstAppear no unit is granted, which leaves unitDict empty.
        host.Content["Config/GameConfig.json"] = "{}";
        host.LoadData();
        host.LoadData();

        // An empty dictionary is written as {} although a filled one is a list of Key/Value pairs,
        // so the reader has to accept both shapes. A kept copy would mean that the text had not
        // been read normally.
        Assert.Contains("""{"unitDict":{},"deck":""", host.Preferences["UnitSave"]);
        Assert.Empty(host.KeptCopies());
    }

    [Fact]
    public void Texts_written_by_hand_load_and_what_they_lack_is_repaired()
    {
        // The five texts differ on purpose: a byte order mark with escapes that strict JSON lacks
        // (\a and \0), an unknown field without any version, a newer version with a short deck, an
        // unknown resource with a negative number, and a relic at level 0.
        using var host = Records.Load(
            ("UserSave", "\uFEFF" + """{"userId":"a\a\0\u00e9","session":4,"saveVersion":1,"$type":"UserSave"}"""),
            ("LevelSave", """{ "hat": [1], "levelId": 7 }"""),
            ("UnitSave", """{"unitDict":[{"Key":99,"Value":{"level":3}}],"deck":[99],"saveVersion":2}"""),
            ("ResourceSave", """{"resouces":{"Gem":1,"Coin":300},"secondNotSubtractHeart":-4,"saveVersion":1}"""),
            ("RelicSave", """{"relicDict":{"FireBall":{"relicName":"FireBall","level":0,"isUnlocked":true}},"saveVersion":1}"""));
        var save = DataManager.Save;

        // The stored session 4 becomes 5 because loading counts as a new session.
        Assert.Equal(("a\a\0é", 5), (save.User.userId, save.User.session));
        // Unit 99 is kept and stays first; the units granted by the config are added after it.
        Assert.Equal([99, .. DataManager.Config.UnitsFirstAppear], save.Unit.unitDict.Keys);
        // A deck of one is padded to four slots with -1, the mark of an empty slot.
        Assert.Equal([99, -1, -1, -1], save.Unit.deck);
        Assert.Equal((3, 1, 2), (save.Unit.unitDict[99].level, save.Unit.unitDict[99].amountCard, save.Unit.SaveVersion));
        // The missing Heart is filled with 5, Coin keeps its 300, and -4 is raised to 0.
        Assert.Equal((5, 300, 0), (save.Resource.Heart, save.Resource.Coin, save.Resource.secondNotSubtractHeart));
        // One stored relic grows to the full 16, and its level 0 is raised to 1 while its unlocked
        // state survives.
        Assert.Equal((16, 1), (save.Relic.relicDict.Count, save.Relic.GetRelicLevel(RelicName.FireBall)));
        Assert.True(save.Relic.IsUnlocked(RelicName.FireBall));

        // Only the record without a version was migrated, and so written back.
        Assert.EndsWith("""{"levelId":7,"levelAttemptIndex":0,"saveVersion":1,"$type":"LevelSave"}""",
            host.Preferences["LevelSave"]);
        // A rewritten record would end in its $type, so this ending shows that the text is still
        // the one written by hand.
        Assert.EndsWith("\"saveVersion\":2}", host.Preferences["UnitSave"]);
    }
}
