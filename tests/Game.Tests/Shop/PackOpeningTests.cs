/*
 * Tests the pack-opening popup by itself: Present shows it with a chosen reward text, so nothing
 * is bought and the cards are known. TearOpen then opens the pack and PutCardsAway ends the
 * showing, as a player would. Timings are measured by stepping the host until a state appears, and
 * the last test checks layout at several widths.
 */
namespace Scuffle.Game.Tests;

public sealed class PackOpeningTests : ShopTest
{
    /// <summary>
    /// Rewards are separated by bars. Guy 0 comes twice, so equal cards must still be shown
    /// separately.
    /// </summary>
    private const string FourCards = "Unit_Dude_0_1|Unit_Dude_3_1|Unit_Dude_0_1|Relic_FireBall_1";

    public PackOpeningTests() => StartWith(coins: 5000);

    [Fact]
    public void An_untouched_pack_opens_by_itself_after_three_to_five_seconds()
    {
        Present(FourCards);

        // Three to five seconds, with 0.05 to spare at both ends for frame steps.
        Assert.InRange(Host.StepUntil(() => Opening.sgPack.Current?.Clip.Name == Opening.animOpen), 2.95f, 5.05f);
    }

    [Fact]
    public void Cards_come_one_by_one_at_level_one_and_only_then_can_the_popup_be_closed()
    {
        // The owned guy is at level 4, yet his card in the pack must show 1.
        Save.Unit.unitDict[0].level = 4;
        Present(FourCards);
        Host.Advance(0.4f);
        Player.DoubleTap(Opening.openPackBtn);
        Host.StepUntil(() => Opening.openVFX.IsPlaying);
        // The pattern also covers the time when no cards exist yet, since an empty list does not
        // match.
        Host.StepUntil(() => Opening.rewardItems is [{ canvasGroup.Alpha: > 0 }, ..]);

        foreach (var card in Opening.rewardItems.Skip(1))
            Assert.InRange(Host.StepUntil(() => card.canvasGroup.Alpha > 0), 0.13f, 0.18f);
        // The last card has only begun to appear, so this tap is too early and must not close the
        // popup.
        Player.Tap(Opening.closeBtn);

        // Past the latest time at which the pack would have opened by itself.
        Host.Advance(5);
        Assert.Equal(4, Opening.rewardItems.Count);
        Assert.Equal(4, Sight.Labels("1").Count(label => label.IsWithin(Opening.Object)));
        PutCardsAway();
    }

    [Fact]
    public void A_second_pack_starts_whole_and_shows_nothing_of_the_first()
    {
        Present(FourCards);
        TearOpen();
        PutCardsAway();

        // A single relic after four mixed cards would reveal cards or faces left over from the
        // first pack.
        Present("Relic_Hamburger_1");
        Host.Advance(0.4f);
        Assert.Equal(2, Opening.sgPack.Object.GetAll<Image>().Count(Sight.Shows));
        Assert.False(Player.Sees("Tap to close"));

        Assert.Equal("Relic_Hamburger_1", TearOpen());
        Assert.Single(Opening.Object.GetAll<UIOpenPackReward>(), card => card.IsActive);
        Assert.DoesNotContain(Opening.Object.GetAll<UICardUnit>(), face => face.IsActive);
    }

    [Fact]
    public void A_pack_without_a_reward_closes_once_it_is_open()
    {
        Present("");

        Player.TapWhenReady("Tap to open!");

        // No further tap is made, so the popup has to close by itself within three seconds.
        Host.StepUntil(() => UI.TopPopup is null, 3);
    }

    [Theory]
    [InlineData(411)]
    [InlineData(540)]
    [InlineData(720)]
    public void The_shop_and_the_largest_pack_fit_the_screen(int width)
    {
        Host.Resize(width, 960);
        EnterShop();
        Assert.All(Packs.Select(pack => pack.BuyBtn).Concat<Element>(Offers), ware => Assert.True(Player.CanReach(ware)));
        AssertLegible(UI.CurrentScreen!);

        // The largest deal a pack can make is its most cards plus its most relics.
        int most = Packs.Max(pack => pack.config.maxCardCount + pack.config.maxRelicCount);
        Present(string.Join('|', Enumerable.Repeat("Relic_ForbiddenScroll_1", most)));
        TearOpen();
        Host.Advance(0.5f);

        Widget[] shown = [Opening.titleTxt, Opening.tapToCloseTxt, .. Opening.rewardItems.Select(card => card.Widget)];
        foreach (var widget in shown)
        {
            Assert.True(Display.Bounds.Contains(widget.ScreenRect.Min) && Display.Bounds.Contains(widget.ScreenRect.Max));
            // A widget overlaps itself, so a single match means that it touches none of the
            // others.
            Assert.Single(shown, other => other.ScreenRect.Overlaps(widget.ScreenRect));
        }

        AssertLegible(Opening);
    }

    /// <summary>
    /// Dividing by the canvas scale gives a size that doesn't depend on the window. A label of 30
    /// at world scale 0.5 on a canvas scaled 0.5 counts as 30 and passes; shrunk to 0.25 it counts
    /// as 15 and fails.
    /// </summary>
    private static void AssertLegible(Behaviour view) => Assert.All(
        Sight.Labels().Where(label => label.IsWithin(view.Object)),
        label => Assert.True(label.ShownSize * label.WorldMatrix.M11 / UI.popupCanvas.LocalScale.X >= 26, label.Text));

    private void Present(string rewards) => Host.Await(() => UI.ShowPopup<UIPopupOpenPack>((ShopPackType.WildGuys, rewards)));
}
