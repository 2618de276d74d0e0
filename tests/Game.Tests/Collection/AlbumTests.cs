/*
 * Covers the album screens as a player meets them: drawing cards for coins, scrolling to locked
 * cards, and the lessons that lead to the first upgrade. Tests prepare the save through the
 * helpers of AlbumTest, act by taps, and read the result from the screen and from the save. Those
 * about persistence restart the game before the last check.
 */
namespace Scuffle.Game.Tests;

public sealed class AlbumTests : AlbumTest
{
    private const int UnknownId = 77;

    private static UICollectionScreen Collection => UI.GetActiveScreen<UICollectionScreen>();

    [Fact]
    public void A_draw_takes_the_last_coins_lights_the_dot_and_survives_a_crash()
    {
        Start();
        SetCost(Guys, 5);
        Own(Guys, level: 1, cards: 4);
        // Exactly one draw's worth, so the double tap below can pay for one card only.
        Save.Resource.Add(ResourceType.Coin, DataManager.Config.UnitDrawCardCost);
        Save.Resource.Save();
        TapAndWait(Guys);
        Assert.False(HasDot(Guys));

        Player.DoubleTap(Collection.drawBtn);
        Host.Advance(1);

        Assert.True(PopupShows(FirstGuy.unitName) && PopupShows("5/5") && HasDot(Guys));
        Assert.Equal("5/5", Cards[0].cardInfoUpgrade.progressTxt.Text);
        Player.TapAt(Display.Bounds.Center);
        Host.Advance(0.5f);
        Assert.False(UI.CheckPopupShowing() || Collection.drawBtn.Interactable);

        // The button is disabled without coins, so the handler is called directly to reach its own
        // refusal.
        Collection.OnDrawCard();
        Host.Advance(0.3f);
        Assert.True(Player.Sees("Not enough coin"));
        CrashAndRelaunch();
        // One draw was paid, 4 + 1 cards were kept, and both had reached the disk before the
        // crash.
        Assert.Equal((0, (1, 5)), (Save.Resource.Coin, Saved(Guys)));
    }

    /// <summary>
    /// Guys 0 and 5 and the unknown id start with one card apiece, which is why 1 is subtracted to
    /// get the gains. The gains must add up to 20, so no paid draw may be lost on the id that has
    /// no config.
    /// </summary>
    [Fact]
    public void Draws_reach_every_owned_guy_and_pass_over_an_unknown_one()
    {
        const int Draws = 20;
        Start();
        Save.Unit.CollectUnit(5, 1);
        Save.Unit.CollectUnit(UnknownId, 1);
        Save.Resource.Add(ResourceType.Coin, Draws * DataManager.Config.UnitDrawCardCost);
        TapAndWait(Guys);

        for (int draw = 0; draw < Draws; draw++)
        {
            Player.TapWhenReady(Collection.drawBtn);
            Host.Advance(0.7f);
            // Closes the popup of the drawn card, which would otherwise cover the draw button.
            Player.TapAt(Display.Bounds.Center);
        }

        var gains = Save.Unit.unitDict.ToDictionary(guy => guy.Key, guy => guy.Value.amountCard - 1);
        Assert.Equal([0, 5], gains.Keys.Where(id => gains[id] > 0));
        Assert.Equal((3, Draws), (gains.Count, gains.Values.Sum()));
    }

    /// <summary>
    /// An entry that this build cannot show must not break the album, nor be dropped from the save
    /// when the game restarts.
    /// </summary>
    [Fact]
    public void A_saved_relic_without_a_config_gets_no_card_and_stays_saved()
    {
        const RelicName Unknown = (RelicName)UnknownId;
        Start();
        Save.Relic.relicDict[Unknown] = new(Unknown) { isUnlocked = true, amountCard = 9 };

        TapAndWait(Relics);

        Assert.Equal(Enum.GetValues<RelicName>().Length, Cards.Count);
        Host.Relaunch();
        Assert.Equal(9, Save.Relic.relicDict[Unknown].amountCard);
    }

    /// <summary>
    /// The width changes how the cards are laid out and so how far the last one lies below the
    /// edge; the three widths guard the scroll range in both albums.
    /// </summary>
    [Theory]
    [InlineData(Guys, 411, "This unit is locked")]
    [InlineData(Guys, 540, "This unit is locked")]
    [InlineData(Guys, 720, "This unit is locked")]
    [InlineData(Relics, 411, "This relic is locked")]
    [InlineData(Relics, 540, "This relic is locked")]
    [InlineData(Relics, 720, "This relic is locked")]
    public void The_last_card_scrolls_within_reach_and_says_that_it_is_locked(string album, int width, string toast)
    {
        Start();
        Host.Resize(width, 960);
        TapAndWait(album);

        Player.Wheel(Cards[1], -10);
        // Lets the scroll come to rest, or the tap could land where the card no longer is.
        Host.Advance(2);
        Player.Tap(Cards[^1]);
        Host.Advance(0.3f);

        Assert.True(Player.Sees(toast));
        Assert.False(UI.CheckPopupShowing());
    }

    /// <summary>
    /// The lessons passed to Start are the ones still to be done. They must run to the end with no
    /// cards as well as with 99, because the player is held inside them until the Upgrade tap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void The_lessons_lead_from_the_tab_through_an_upgrade_and_out_again(int cards)
    {
        TutorialID[] lessons = [TutorialID.Tut_Squad, TutorialID.Tut_Select_Unit_Upgrade, TutorialID.Tut_Upgrade];
        Start(level: 6, lessons);
        Own(Guys, level: 1, cards);
        Host.Advance(0.5f);

        Player.Tap(Guys);
        Host.StepUntil(() => Player.Sees("Try upgrade that guy!"));
        // While the lesson runs, only the card it points at may be tapped.
        Assert.False(Player.CanReach(Cards[1]));
        Player.Tap(Cards[0]);
        Host.Advance(0.6f);
        var popup = UI.GetPopup<UIPopupUpgradeCard>()!;
        // The way out stays shut, and the hand that points to it hidden, until Upgrade has been
        // tapped.
        Assert.False(Player.CanReach(popup.btnClose) || popup.handTut_2.IsActive);
        TapAndWait("Upgrade");
        Assert.True(popup.handTut_2.IsActive);
        ClosePopup();

        Assert.True(Player.CanReach(Cards[1]));
        Assert.All(lessons, lesson => Assert.True(Save.Tut.IsTutDone(lesson)));
        // Compared as a sequence, so each lesson must be reported once and in this order.
        Assert.Equal(lessons.Select(lesson => $"{lesson}"), Host.ReportedTutorials);
    }

    /// <summary>
    /// There are 99 cards in both cases, so a lack of cards cannot be what holds the lesson back:
    /// in the first it is the campaign level, in the second the guy's top level. The squad lesson
    /// must still finish.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void No_upgrade_lesson_starts_too_early_or_for_a_guy_at_his_top_level(int level, bool isAtTop)
    {
        Start(level, TutorialID.Tut_Squad, TutorialID.Tut_Upgrade);
        Own(Guys, isAtTop ? TopLevel(Guys) : 1, cards: 99);

        OpenFirstCard(Guys);

        Assert.Null(TutorialManager.Instance.Running);
        Assert.True(Save.Tut.IsTutDone(TutorialID.Tut_Squad));
    }
}
