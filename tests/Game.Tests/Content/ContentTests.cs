/*
 * Tests ContentCheck from both sides: the content as shipped yields no faults, and content damaged
 * in one place yields a complaint under the damaged file's name. A third test works out from the
 * configs whether a new player can get through the tutorials. The first needs a started host
 * because layouts are built; the others run on an empty host with the game's content registered.
 */
using System.Text.RegularExpressions;

namespace Scuffle.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        using var host = GameHost.Started();
        var faults = ContentCheck.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The patterns are regular expressions in which a dot stops at the line end, so ".*Wizard.*"
    /// blanks the lines that name Wizard and leaves the rest of the file.
    /// </summary>
    [Theory]
    [InlineData("Config/Unit/Dude_3.json", "hitForce", "hitFarce", "hitFarce")]
    [InlineData("Config/Relic/Dentures.json", "Reward_Relic#1", "Reward_Relic#99", "no Sprite")]
    [InlineData("Config/Sfx/Pig.json", "enemy_pig_finish", "enemy_pig_encore", "no AudioClip")]
    [InlineData("Config/Level/Level_1.json", "\"level\": 1", "\"level\": 99", "no row for level 99")]
    [InlineData("Config/Level/Level_2.json", "Resource_Coin", "Resource_Gold", "does not read back")]
    [InlineData("Config/RewardPrice.json", ".*Wizard.*", "", "Wizard is on offer without a price")]
    [InlineData("Config/Shop/WildGuys.json", ".*unitPool.*", "", "no unit pool")]
    [InlineData("Textures/Icons/coin.svg", "</svg>", "", "svg")]
    public void A_fault_is_reported_with_its_file(string file, string pattern, string replacement, string complaint)
    {
        // No start-up, which would stop at the first broken table.
        using var host = HeadlessHost.Empty(new ScuffleGame().Register);
        host.Content[file] = Regex.Replace(host.Content[file] ?? "", pattern, replacement);

        // Other files can have faults here as well, since layouts are built without start-up, so
        // the rest is passed over.
        var complaints = ContentCheck.Faults().Where(fault => fault.StartsWith(file + ": ", StringComparison.Ordinal));

        // The file's own name is cut out first; otherwise "svg" would be found in "coin.svg"
        // whatever the message said.
        Assert.Contains(complaint, string.Join('\n', complaints).Replace(file, ""));
    }

    [Fact]
    public void The_tutorials_can_be_finished_with_what_they_are_given()
    {
        using var host = HeadlessHost.Empty(new ScuffleGame().Register);
        var starter = Assets.Load<UnitSO>("Config/Unit/Dude_0");
        var firstPack = RewardUtils.GetRewards(Assets.Load<ShopPackSO>("Config/Shop/FreshGuys").rewardFirstTime)
            .Select(reward => reward.data).OfType<UnitReward>().ToList();
        int starterCards = firstPack.Where(cards => cards.id == 0).Sum(cards => cards.value);

        // The spawn tutorial waits for the meat to reach 0.
        Assert.Equal(0, Assets.Load<LevelSO>("Config/Level/Level_1").meatAmount % starter.cost);
        // Without data for level 2 the cost is null, the comparison is false and the test fails.
        Assert.True(starterCards >= starter.GetUnitLevelData(2)?.upgradeCost);
        Assert.Contains(firstPack, cards => cards.id != 0);
    }
}
