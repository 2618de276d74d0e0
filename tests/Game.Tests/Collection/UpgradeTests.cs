/*
 * Takes the first guy or relic through the upgrade popup: paying with cards, being refused,
 * reaching the top level and topping up by advertisement. Most tests fix the price with SetCost
 * and the holding with Own before they open the card, because the popup shows what it finds then.
 * Results are checked in the popup, on the card behind it and in the save, often after a crash.
 * The last tests compare the shown numbers with the level rows and with a guy in a real fight.
 */
namespace Scuffle.Game.Tests;

public sealed class UpgradeTests : AlbumTest
{
    /// <summary>
    /// The lowest campaign level at which the popup offers cards for an advertisement; one level
    /// lower it must not.
    /// </summary>
    private const int AdLevel = 5;

    [Theory]
    [MemberData(nameof(Albums))]
    public void An_upgrade_spends_the_cards_puts_the_dot_out_and_survives_a_crash(string album)
    {
        Start();
        SetCost(album, 5);
        Own(album, level: 1, cards: 6);
        OpenFirstCard(album);
        Assert.True(PopupShows("6/5") && HasDot(album));

        TapAndWait("Upgrade");

        Assert.True(Player.Sees("Upgrade success!"));
        Assert.Equal(2, Cards[0].Level);
        // 6 - 5 leaves one card. Only the start is compared, because the price of the next level
        // comes from the config and is not set here.
        Assert.StartsWith("1/", Cards[0].cardInfoUpgrade.progressTxt.Text);
        Assert.False(HasDot(album) || Cards[0].cardInfoUpgrade.upObj.IsActive);
        CrashAndRelaunch();
        Assert.Equal((2, 1), Saved(album));
    }

    [Theory]
    [MemberData(nameof(Albums))]
    public void Too_few_cards_are_refused_and_the_click_is_still_reported(string album)
    {
        Start();
        SetCost(album, 5);
        Own(album, level: 1, cards: 4);
        OpenFirstCard(album);

        TapAndWait("Upgrade");

        Assert.True(Player.Sees("Not enough cards to upgrade"));
        Assert.Equal((1, 4), Saved(album));
        // The refused tap must still be logged, and just once.
        Assert.Single(Host.Events("firebase"), logged => logged.EndsWith("=button_upgrade"));
    }

    [Theory]
    [MemberData(nameof(Albums))]
    public void The_last_upgrade_leaves_only_the_way_out(string album)
    {
        Start();
        Own(album, TopLevel(album) - 1, cards: 999);
        OpenFirstCard(album);

        TapAndWait("Upgrade");

        Assert.True(PopupShows("MAX"));
        // At the top there is no next level, so the button, the dot and the "+" gains must all be
        // gone, however many cards remain.
        Assert.False(Player.Sees("Upgrade") || HasDot(album) || Sight.Labels().Any(label => label.Text.StartsWith('+')));
        TapAndWait("Continue");
        Assert.False(UI.CheckPopupShowing());
        Assert.Equal(TopLevel(album), Saved(album).Level);
    }

    [Theory]
    [MemberData(nameof(Albums))]
    public void Only_a_finished_advertisement_tops_the_cards_up(string album)
    {
        Start(AdLevel);
        SetCost(album, 5);
        Own(album, level: 1, cards: 3);
        OpenFirstCard(album);

        Player.Tap("Get cards");
        Host.SkipAd();
        // Leaving the advertisement early must give nothing.
        Assert.Equal((1, 3), Saved(album));

        Player.TapWhenReady("Get cards");
        Host.WatchAd();
        // The reward fills the holding up to the price, from 3 to 5, and so removes its own offer.
        Assert.True(PopupShows("5/5") && HasDot(album) && Cards[0].cardInfoUpgrade.upObj.IsActive);
        Assert.False(Player.Sees("Get cards"));
        CrashAndRelaunch();
        Assert.Equal((1, 5), Saved(album));
    }

    /// <summary>
    /// Each row breaks one condition of the offer that works with 3 of 5 cards at AdLevel: 2 of 5
    /// is not over half, the level is one too low, or the upgrade lesson is still to be done.
    /// </summary>
    [Theory]
    [InlineData(2, AdLevel, true)]
    [InlineData(3, AdLevel - 1, true)]
    [InlineData(3, AdLevel, false)]
    public void The_top_up_needs_over_half_the_cards_the_level_and_the_lesson(int cards, int level, bool isTaught)
    {
        Start(level, isTaught ? [] : [TutorialID.Tut_Upgrade]);
        SetCost(Relics, 5);
        Own(Relics, level: 1, cards);

        OpenFirstCard(Relics);

        Assert.True(Player.CanReach("Upgrade"));
        Assert.False(Player.Sees("Get cards"));
    }

    [Fact]
    public void Without_an_advertisement_the_player_is_told()
    {
        Start(AdLevel);
        SetCost(Guys, 5);
        Own(Guys, level: 1, cards: 4);
        OpenFirstCard(Guys);
        // Switched off only now, with the offer already on screen, so the tap has to cope with an
        // advertisement that has gone.
        Host.SetAdsAvailable(false);

        Player.Tap("Get cards");

        Host.StepUntil(() => Player.Sees("No ads available"));
        Assert.Equal((1, 4), Saved(Guys));
    }

    [Fact]
    public void Stats_count_up_and_come_to_rest_however_fast_the_taps()
    {
        Start();
        Own(Guys, level: 1, cards: 99);
        OpenFirstCard(Guys);
        var body = UI.GetPopup<UIPopupUpgradeCard>()!.cardUnit;
        // The resting colour is taken before the first tap, since the count-up changes it.
        var (rows, resting) = (FirstGuy.data.levelDatas, body.hpTxt.Color);

        Player.Tap("Upgrade");
        Host.Advance(0.1f);
        // A tenth of a second in, the number must lie strictly between the health of levels 1 and
        // 2, which shows that it counts and does not jump.
        Assert.InRange(int.Parse(body.hpTxt.Text), rows[0].hp + 1, rows[1].hp - 1);
        Assert.NotEqual(resting, body.hpTxt.Color);
        Host.Advance(0.3f);
        Player.Tap("Upgrade");
        Host.Advance(1);

        // Two upgrades lead to level 3, which is rows[2], and the gain shown is the step to
        // rows[3]. Overlapping animations must not leave a wrong number, tint or scale behind.
        Assert.Equal(($"{rows[2].hp}", $"+{rows[3].hp - rows[2].hp}"), (body.hpTxt.Text, body.hpAddTxt.Text));
        Assert.Equal((resting, Vector2.One), (body.hpTxt.Color, body.cardAnimTarget.LocalScale));
    }

    [Fact]
    public void An_upgraded_guy_fights_with_the_numbers_that_the_popup_showed()
    {
        Start();
        Own(Guys, level: 1, cards: 99);
        OpenFirstCard(Guys);
        TapAndWait("Upgrade");
        var body = UI.GetPopup<UIPopupUpgradeCard>()!.cardUnit;
        ClosePopup();
        TapAndWait("Home");

        Choose(LevelMode.Easy);
        Host.AwaitDeck();
        Host.FillDeck();
        Host.Deploy();
        Host.SpawnGuys(taps: 1);
        Host.Advance(1);

        var (guy, row) = (LevelController.Dude.listDudes[0], FirstGuy.GetUnitLevelData(2)!);
        Assert.Equal((row.hp, row.attackDamage), (guy.HP, (int)guy.Stats.GetStat(StatType.Attack)));
        // The labels keep their text after the popup has closed, so they can still be compared
        // with the fighting guy.
        Assert.Equal(($"{row.hp}", $"{row.attackDamage}"), (body.hpTxt.Text, body.atkTxt.Text));
    }

    /// <summary>
    /// Levels above the top show as the top and offer only Continue; those below 1 show as 1 and
    /// can be upgraded. int.MaxValue would also expose a level + 1 that overflows. The save keeps
    /// the odd number, so merely looking at a card must not rewrite it.
    /// </summary>
    [Theory]
    [InlineData(Guys, 500)]
    [InlineData(Guys, -3)]
    [InlineData(Relics, int.MaxValue)]
    [InlineData(Relics, 0)]
    public void A_saved_level_outside_the_config_shows_as_the_nearest_and_stays_saved(string album, int level)
    {
        Start();
        Own(album, level, cards: 0);

        OpenFirstCard(album);

        Assert.Equal(Math.Clamp(level, 1, TopLevel(album)), Cards[0].Level);
        Assert.True(Player.CanReach(level > 1 ? "Continue" : "Upgrade"));
        Assert.False(HasDot(album));
        Assert.Equal((level, 0), Saved(album));
    }
}
