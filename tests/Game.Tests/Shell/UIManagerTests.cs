/*
 * Tests how the UI manager opens, stacks, shares, closes and releases popups and switches screens.
 * The constructor starts the game and then records the manager's popup events in one list, so
 * tests can check their order as well as their number. Popups come from the catalogue filled by
 * PropsTest; a screen or a missing popup is declared here.
 */
namespace Scuffle.Game.Tests;

public sealed class UIManagerTests : PropsTest
{
    private readonly List<string> events = [];

    public UIManagerTests()
    {
        // Has to come before the subscriptions, because the manager is reached through a static
        // instance of the running game.
        Start();
        UI.PopupShowAction += () => events.Add("show");
        UI.PopupHideAction += () => events.Add("hide");
        UI.PopupHideAllAction += () => events.Add("none left");
    }

    [Fact]
    public void The_background_stays_until_the_last_of_stacked_popups_has_closed()
    {
        // Tuple elements are evaluated left to right, so the second popup opens on top of the
        // first.
        var (under, over) = (Open<FirstPopup>(), Open<SecondPopup>());
        Assert.False(Host.Player.CanReach(under.CloseButton));

        Host.Player.Tap(over.CloseButton);
        Host.Advance(0.4f);
        // The closed popup remains a child of the canvas but lies below the open one, and the
        // background still blocks the home screen.
        Assert.Equal([UI.popupBG, over.Object, under.Object], UI.popupCanvas.Children.ToArray());
        Assert.False(Host.Player.CanReach(Home.playBtn));

        Host.Player.Tap(under.CloseButton);
        Host.Advance(0.4f);
        // The final event follows the second hide only; after the first, a popup was still open.
        Assert.Equal(["show", "show", "hide", "hide", "none left"], events);
        Assert.True(Host.Player.CanReach(Home.playBtn));
    }

    [Fact]
    public void Overlapping_first_requests_share_one_instance()
    {
        Assets.Catalogue.AddScreen(() => Theme.Screen(new PlainScreen()));

        // Both requests are made before the first is awaited, so the second must join the load in
        // progress. The one instance then receives payloads 1 and 2 in order.
        var popups = Host.Await(() => Task.WhenAll(UI.ShowPopup<FirstPopup>(1), UI.ShowPopup<FirstPopup>(2)));
        Assert.Equal([1, 2], Assert.Single(Scenes.FindAll<FirstPopup>(includeInactive: true)).Payloads);

        Host.Await(() => Task.WhenAll(UI.ShowScreen<PlainScreen>(), UI.ShowScreen<PlainScreen>()));
        Assert.True(Assert.Single(Scenes.FindAll<PlainScreen>(includeInactive: true)).IsActive);
        // Changing the screen also puts away the open popup and its background.
        Assert.False(Home.IsActive || popups[0].IsActive || UI.popupBG.IsActive);
    }

    [Fact]
    public void A_screen_that_is_still_loading_does_not_replace_one_asked_for_later()
    {
        // Home is asked for last and must win, even if the collection finishes loading afterwards.
        Host.Await(() => Task.WhenAll(UI.ShowScreen<UICollectionScreen>(), UI.ShowScreen<UIHomeScreen>()));

        Assert.Same(Home, UI.CurrentScreen);
        Assert.Empty(Scenes.FindAll<UICollectionScreen>());
    }

    [Fact]
    public void A_popup_that_fails_to_load_leaves_the_game_playable()
    {
        // UnknownPopup is never put in the catalogue, so its load fails; the error has to reach
        // the caller without a show event or a background left blocking the game.
        var failure = Assert.Throws<ContentException>(() => Open<UnknownPopup>());

        Assert.Equal("Failed to load layout: Popup/UnknownPopup.layout", failure.Message);
        Assert.DoesNotContain("show", events);
        Assert.True(Host.Player.CanReach(Home.playBtn));
    }

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, HeadlessHost.FrameSeconds)]
    public void A_close_ends_once_and_an_opening_cancels_it(bool scales, float seconds)
    {
        var popup = Open<FirstPopup>();
        int closes = 0;
        (popup.useScaleAnimation, popup.OnClose) = (scales, () => closes++);

        // Reopening before the close has ended must cancel it, leaving the popup usable.
        popup.Close();
        Open<FirstPopup>();
        Assert.True(Host.Player.CanReach(popup.CloseButton));

        popup.Close();
        popup.Close();
        Assert.False(Host.Player.CanReach(popup.CloseButton));
        // Two calls to Close make one closing: 0.3 seconds when scaling, a single frame otherwise.
        Assert.Equal(seconds, Host.StepUntil(() => !popup.IsActive), 0.001f);

        Open<FirstPopup>().CloseImmediate();
        // Four closing calls in this test, one of them cancelled and one repeated, lead to one
        // OnClose.
        Assert.Equal(1, closes);
    }

    [Fact]
    public void An_animated_popup_stays_for_the_length_of_its_closing_clip()
    {
        // Scaling is switched off so that the clip alone sets the length.
        var popup = Open<FirstPopup>();
        (popup.useScaleAnimation, popup.useAnimator) = (false, true);
        popup.animator = popup.Object.Add(new Animator(new Clip("Close", 0.5f)));

        UI.CloseCurrentPopup();

        Assert.Equal(0.5f, Host.StepUntil(() => !UI.CheckPopupShowing()), 0.04f);
    }

    [Fact]
    public void A_released_popup_is_made_anew()
    {
        var released = Open<FirstPopup>();
        UI.ReleaseAllPopup();
        Host.Step();

        // The old instance must be dead, not merely hidden, so the next opening has to build
        // another.
        Assert.False(released.IsAlive || UI.popupBG.IsActive);
        Assert.True(Open<FirstPopup>().IsActive);
    }

    private sealed class PlainScreen : BaseScreen;

    private sealed class UnknownPopup : BasePopup;
}
