/*
 * Follows rewards from their written form, such as Unit_Dude_3_2, through granting and spending to
 * the records and the red dot that depend on them. The first tests need no host, since they parse
 * and copy without touching saved data. The rest start a game through Records.Load, change records
 * and look at the outcome in memory, in posted events, in the relics carried or after a crash and
 * reload.
 */
namespace Scuffle.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// An empty entry or one of unknown kind is dropped, and the kind is case-sensitive. Past the
    /// kind an unreadable part falls back instead: Gem becomes None, x becomes 0 and a lone Relic
    /// becomes SusBottle with 0. Numbers serve as names too, so 2_5_3 reads as Relic_FireBall_3.
    /// </summary>
    [Theory]
    [InlineData("Resource_Coin_100|Unit_Dude_3_2|Relic_FireBall_-1", "Resource_Coin_100|Unit_Dude_3_2|Relic_FireBall_-1")]
    [InlineData("Resource_Coin_100||Bogus_1_2|resource_Coin_1|", "Resource_Coin_100")]
    [InlineData("Resource_Gem_5|Unit_Dude_4_x|Relic", "Resource_None_5|Unit_Dude_4_0|Relic_SusBottle_0")]
    [InlineData("2_5_3", "Relic_FireBall_3")]
    [InlineData("", "")]
    public void A_text_is_read_as_far_as_it_can_be(string text, string written) =>
        Assert.Equal(written, RewardUtils.ToDataString(RewardUtils.GetRewards(text)));

    [Fact]
    public void A_number_that_names_no_kind_is_refused() =>
        Assert.Equal("Invalid reward class", Assert.Throws<ArgumentException>(() => new RewardData("7_1")).Message);

    [Fact]
    public void A_clone_counts_on_its_own()
    {
        var coins = new ResourceReward("Resource_Coin_375");
        var doubled = coins.Clone();
        // Doubling gives 750 in the clone while the source goes from 375 to 376, so neither change
        // reaches the other.
        doubled.Multiply(2);
        coins.Add(1);
        Assert.Equal(("Resource_Coin_376", "Resource_Coin_750"), (coins.ToDataString(), doubled.ToDataString()));
    }

    [Fact]
    public void Granting_fills_the_records_and_a_new_relic_joins_the_guys_it_serves()
    {
        using var host = Records.Load(("RelicSave", """{"relicDict":{"FireBall":{"amountCard":7}},"saveVersion":1}"""));
        var (save, fireBall) = (DataManager.Save, DataManager.Base.relicConfigs[RelicName.FireBall]);
        fireBall.triggerFor = DudeVariant.Wizard;
        bool Carries(UnitType type, int id) =>
            RelicManager.Instance.GetRelicsForUnit(DataManager.Base.GetUnitSO(type, id)).Contains(fireBall);
        // Asked before the grant as well, so that the later answer shows the new relic reaching a
        // manager already in use.
        Assert.False(Carries(UnitType.Dude, 2));

        RewardUtils.ReceiveRewards(
            RewardUtils.GetRewards("Resource_Coin_100|Unit_Dude_11_2|Unit_Dude_11_1|Relic_FireBall_2|Relic_FireBall_1|Bogus"));

        // The two entries for unit 11 add up, 2 + 1 = 3, and Bogus is passed over.
        Assert.Equal((100, 3), (save.Resource.Coin, save.Unit.unitDict[11].amountCard));
        // The stored entry had 7 cards but no level, and they do not count towards the total: 2 +
        // 1 granted gives 3.
        Assert.Equal(3, save.Relic.relicDict[RelicName.FireBall].amountCard);
        // Dude 2 is the Wizard. Dude 0 is another variant, and Enemy 2 shares the id but not the
        // type.
        Assert.Equal((true, false, false), (Carries(UnitType.Dude, 2), Carries(UnitType.Dude, 0), Carries(UnitType.Enemy, 2)));
    }

    [Fact]
    public void Spending_stops_at_zero_posts_what_was_asked_and_spares_shielded_hearts()
    {
        using var host = Records.Load();
        var resource = DataManager.Save.Resource;
        List<object?> posted = [];
        Observer.Instance.RegisterListener(EventID.Update_Resource, posted.Add);
        // While this is above zero, hearts are not taken.
        resource.secondNotSubtractHeart = 10;

        resource.Add(ResourceType.Coin, 300);
        resource.Subtract(ResourceType.Coin, 500);
        resource.Subtract(ResourceType.Heart, 1);

        Assert.Equal((0, 5), (resource.Coin, resource.Heart));
        // The event carries the 500 asked for although there were 300 to take, and the shielded
        // heart posts nothing.
        Assert.Equal([300, 500], posted);
    }

    [Fact]
    public void Levels_tutorials_and_the_deck_survive_a_killed_run()
    {
        using var host = Records.Load();
        DataManager.Save.Level.IncrementLevelAttempt();
        DataManager.Save.Level.FinishLevel();
        DataManager.Save.Tut.DoneTut(TutorialID.Tut_Shop);
        DataManager.Save.Unit.CollectUnit(3, 1);
        DataManager.Save.Unit.BuildDeck([3, 99, -1, 0]);
        // The run is killed rather than quit, so what loads next must have been written as it
        // changed.
        host.Crash();
        host.LoadData();

        Assert.Equal((2, 0), (DataManager.Save.Level.levelId, DataManager.Save.Level.levelAttemptIndex));
        Assert.True(DataManager.Save.Tut.IsTutDone(TutorialID.Tut_Shop));
        // Unit 99 does not exist, so its slot comes back as -1, the mark of an empty one.
        Assert.Equal([3, -1, -1, 0], DataManager.Save.Unit.deck);
    }

    [Fact]
    public void A_red_dot_follows_its_rules_and_passes_over_maxed_and_unknown_entries()
    {
        // Unit 99 is unknown and unit 5 is far past the top level. Both have cards in plenty, yet
        // neither may light the dot.
        using var host = Records.Load(("UnitSave", """
            {"unitDict":[{"Key":99,"Value":{"amountCard":999}},{"Key":5,"Value":{"level":999,"amountCard":999}}],"saveVersion":1}
            """));
        var (save, dot) = (DataManager.Save, new SceneObject());
        List<BaseNotifyHandler> rules = [new UnitCollectNotify(), new RelicCollectNotify(), new ShopPackNotify()];
        Scenes.Add(new SceneObject().With(dot, new NotifyHandler { notificationGo = dot, notifySo = rules }));
        // The steps build on one another: the first leaves the coins one short of the cheapest
        // pack, and the last adds that coin. In between, new cards light the dot and upgrades put
        // it out.
        int price = DataManager.Base.shopPackConfigs.Values.Min(pack => pack.price);
        (Action Change, bool Shows)[] steps =
        [
            (() => save.Resource.Add(ResourceType.Coin, price - 1), false),
            (() => save.Unit.CollectUnit(0, 50), true),
            (() => save.Unit.UpgradeUnit(0, 51), false),
            (() => save.Relic.CollectRelic(RelicName.FireBall, 50), true),
            (() => save.Relic.UpgradeRelic(RelicName.FireBall, 50), false),
            (() => save.Resource.Add(ResourceType.Coin, 1), true),
        ];

        Assert.All(steps, step =>
        {
            step.Change();
            // Checked without stepping the host, so the dot has to follow the change at once.
            Assert.Equal(step.Shows, dot.IsActive);
        });
    }
}
