/*
 * Plays the deck panel as a player would, by drags, taps and holds, and checks which guys end up
 * in which slot, what is saved and what is dealt to the spawn phase. InLevelHost.Enter prepares
 * the records and brings the panel in; Deploy or PlayLevel then carries the deck onwards. Slots
 * reads the panel, while DataManager.Save.Unit.deck holds the saved form of the same four places.
 * Advertised guys, scrolling, unknown ids and label sizes are covered too.
 */
using static Scuffle.Game.Tests.InLevelHost;

namespace Scuffle.Game.Tests;

public class DeckBuildingTests
{
    /// <summary>
    /// In this level the first guy in the list has to be unlocked by watching an advertisement.
    /// </summary>
    private const int LevelWithAdvertisedGuy = 5;

    [Fact]
    public void DraggedAndDoubleTappedGuysAreSavedBySlotAndDealtInOrderOfPlacement()
    {
        using var host = Enter(save: Owning(1, 2));
        var (deck, guys) = (host.GameScreen.BuildDeck, host.Guys);
        var (selections, deploys) = (host.Listen(EventID.Select_Spawn_Ally), host.Listen(EventID.Deloy_Deck));

        // Guy 1 goes to the last slot by drag. The double taps then take the first free slots, guy
        // 2 slot 0 and guy 0 slot 1, and guy 0 is removed again. Slots therefore hold 2, empty,
        // empty, 1.
        host.Player.Drag(guys[1], deck.slots[3]);
        host.Player.DoubleTap(guys[2]);
        host.Player.DoubleTap(guys[0]);
        host.Player.TapWhenReady(deck.slots[1].buttonRemoveObj);
        host.Player.Tap(deck.slots[0].CardUnit!);
        Assert.Empty(selections);
        Assert.Equal([0, 1, 2], host.Guys.Select(guy => guy.Id));
        // The mask marks guys who are in the deck, so it has to clear again for the removed one.
        Assert.Equal([false, true, true], guys.Select(guy => guy.maskObj.IsActive));

        // A double tap on the button must still deploy once, hence the single selection and the
        // single deploy event below.
        host.Player.DoubleTap(deck.deployBtn);
        host.Advance(1);
        Assert.Equal([(1, 1, guys[1].GetData().Config.cost)], selections);
        Assert.Single(deploys);
        // Guy 1 was placed first and is dealt first, although guy 2 sits in the lower slot.
        Assert.Equal([1, 2], host.GameScreen.SpawnDeck.holder.GetAll<UIGameCardUnit>().Select(card => card.UnitId));

        // Ends the run without a clean quit, so the deck must have been stored before this point.
        host.Crash();
        host.EnterAgain();
        Assert.Equal([2, null, null, 1], Slots(host));
    }

    [Fact]
    public void NothingIsPlacedTwiceOverAnotherGuyOrBeyondTheLastSlot()
    {
        using var host = Enter(save: Owning(1, 2, 3, 4));
        var (slots, guys) = (host.GameScreen.BuildDeck.slots, host.Guys);

        host.Player.DoubleTap(guys[0]);
        // Four attempts that must change nothing: the same guy double-tapped again, the same guy
        // dragged to another slot, another guy dropped on a taken slot, and a guy dropped on
        // something that is no slot.
        host.Player.DoubleTap(guys[0]);
        host.Player.Drag(guys[0], slots[1]);
        host.Player.Drag(guys[1], slots[0]);
        host.Player.Drag(guys[1], host.GameScreen.MeatInfo);
        Assert.Equal([0, null, null, null], Slots(host));

        host.FillDeck();
        Assert.Equal([0, 1, 2, 3], Slots(host));
        // Five guys compete for four slots; the fifth stays out of the deck and can still be
        // dragged.
        Assert.True(guys[4].CanDrag);
    }

    [Fact]
    public void SlowTapsAndAHoldAreNoDoubleTap()
    {
        using var host = Enter();
        var guy = host.Guys[0];

        host.Player.Tap(guy);
        host.Advance(0.4f);
        host.Player.Tap(guy);
        // The taps around the hold must not pair up across it, just as the two taps 0.4 seconds
        // apart must not pair up.
        host.Player.Hold(guy, 1.3f);
        host.Player.Tap(guy);

        Assert.Empty(host.GameScreen.BuildDeck.ListCardSelect);
        Assert.Contains("Hiển thị info item", host.Logged);
    }

    [Fact]
    public void AnEmptyDeckIsRefused()
    {
        using var host = Enter();
        var deploys = host.Listen(EventID.Deloy_Deck);

        host.Deploy();

        Assert.True(host.Player.Sees("You need to build your deck!"));
        Assert.Empty(deploys);
        // The click is reported even though the deploy is refused.
        Assert.Contains("button_click source=button_deloy", host.Events("firebase"));
    }

    [Fact]
    public void AnAdvertisedGuyIsLentForOneBattleAndNeverSaved()
    {
        using var host = Enter(LevelWithAdvertisedGuy);
        var offer = host.Guys[0];

        host.SetAdsAvailable(false);
        host.Player.Tap(offer);
        host.StepUntil(() => host.Player.Sees("No ads available"));
        host.SetAdsAvailable(true);
        host.Advance(3);
        host.Player.Tap(offer);
        // An advertisement that is skipped leaves the guy locked; only one watched to the end
        // lends him.
        host.SkipAd();
        Assert.False(offer.CanDrag);

        host.Player.Tap(offer);
        host.WatchAd();
        Assert.False(offer.iconAds.IsActive);
        host.FillDeck();
        Assert.Equal([offer.Id, 0, null, null], Slots(host));
        host.Deploy();
        host.TapField();
        // The lent guy fills slot 0 on screen but is saved as -1, and guy 0 keeps his own position
        // instead of moving up.
        Assert.Equal([-1, 0, -1, -1], DataManager.Save.Unit.deck);
        host.StepUntil(() => LevelController.Dude.GetIdUnits().Contains(offer.Id));

        host.Replay();
        // Neither can be dragged, for different reasons: the offer is locked again, and guy 0 is
        // already placed from the saved deck.
        Assert.Equal([false, false], host.Guys.Select(guy => guy.CanDrag));
        Assert.Equal([true, false], host.Guys.Select(guy => guy.iconAds.IsActive));
    }

    [Fact]
    public void ArrowsShowWhereTheListGoesOnAndReachItsEnd()
    {
        using var host = Enter(save: Owning([.. Enumerable.Range(0, 12)]));
        var deck = host.GameScreen.BuildDeck;
        Assert.Equal((false, true), (deck.leftBtn.IsActive, deck.rightBtn.IsActive));

        // The right arrow disappears at the end of the list. The limit of five presses keeps a
        // list that does not scroll from looping forever.
        for (int press = 0; press < 5 && deck.rightBtn.IsActive; press++)
        {
            host.Player.Tap(deck.rightBtn);
            host.Advance(0.3f);
        }

        Assert.Equal((true, false), (deck.leftBtn.IsActive, deck.rightBtn.IsActive));
        host.Player.DoubleTap(host.Guys[^1]);
        Assert.Equal(11, Slots(host)[0]);

        // Dragging from one guy towards a later one pulls the list back from its end, so the right
        // arrow returns.
        host.Player.Drag(host.Guys[^4], host.Guys[^2]);
        Assert.True(deck.rightBtn.IsActive);
    }

    [Fact]
    public void AnUnknownGuyIsPassedOverAndAnUnknownLevelPlayedAtTheNearest()
    {
        using var host = Enter(save: save =>
        {
            // Id 77 is saved but has no guy in the list, level 500 is beyond the last one, and the
            // deck is shorter than four.
            save.Unit.unitDict[77] = new();
            save.Unit.unitDict[0].level = 500;
            save.Unit.deck = [77, 0];
        });
        var selections = host.Listen(EventID.Select_Spawn_Ally);
        var guy = Assert.Single(host.Guys).GetData().Config;
        Assert.Equal([null, 0, null, null], Slots(host));
        Assert.True(host.Player.Sees($"{guy.data.levelDatas[^1].hp}"));

        Assert.True(host.PlayLevel());

        Assert.Equal((0, guy.GetMaxLevel(), guy.cost), selections[0]);
        // The game plays with the highest known level, but the saved values must survive as they
        // were, including the entry for the unknown id.
        host.Relaunch();
        Assert.Equal((500, 1), (DataManager.Save.Unit.unitDict[0].level, DataManager.Save.Unit.unitDict[77].level));
    }

    [Fact]
    public void TheLargestNumbersStayReadable()
    {
        using var host = Enter(save: save =>
        {
            // Four guys at level 99 make the numbers on the cards long, which is when a label that
            // shrinks to fit could drop below the limit.
            save.Unit.deck = [1, 8, 10, 11];
            save.Unit.deck.ForEach(id => save.Unit.unitDict[id] = new() { level = 99 });
        });

        Assert.All(Sight.Labels(), label => Assert.True(label.ShownSize >= 26, $"{label.Text} is {label.ShownSize} high"));
    }

    /// <summary>
    /// An empty slot gives null here, where the saved deck has -1.
    /// </summary>
    private static List<int?> Slots(GameHost host) => [.. host.GameScreen.BuildDeck.slots.Select(slot => slot.CardUnit?.UnitId)];
}
