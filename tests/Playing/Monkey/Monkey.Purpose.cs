/*
 * Makes the one move a player would sensibly make next, judged from what is on the screen. An
 * advertisement comes first, then a tutorial's hand, then the top popup or, without one, the
 * current screen. A level is played over several calls, which deploy, then spawn and fight, then
 * watch the battle, and the monkey's other moves may come between them.
 */
namespace Scuffle.Playing;

// Chance alone would seldom see a level through, so now and then the monkey does what a player would do next.
public sealed partial class Monkey
{
    private void PlayOn()
    {
        if (host.Ad is { } ad)
        {
            SitThrough(() => ad.IsWatched, PlaceholderAd.Seconds);
            return;
        }

        if (host.FollowHand())
            return;

        switch (UIManager.Existing?.TopPopup ?? (Behaviour?)UIManager.Existing?.CurrentScreen)
        {
            case UIHomeScreen home:
                TapOn(home.playBtn);
                break;
            case UIPopupSelectLevel levels:
                // Weight 0 rules out an inactive level while an active one exists; if none is
                // active, Pick falls back on the last item.
                TapOn(Pick(levels.selectItems, item => item.IsActive ? 1 : 0).button);
                break;
            case UIGameScreen game:
                PlayOn(game);
                break;
            case UIShopScreen or UICollectionScreen or UIRelicScreen:
                TapOn(UIManager.Extra.NavigateBar.buttons[2].Button);
                break;
        }
    }

    private void PlayOn(UIGameScreen game)
    {
        if (game.Battle.IsActive)
        {
            // Watches for up to 39 seconds, but stops as soon as a popup shows.
            SitThrough(UIManager.Instance.CheckPopupShowing, random.Next(40));
        }
        else if (host.Player.CanReach(game.SpawnDeck.fightBtn))
        {
            host.Player.TapAt(Aim());
            // Without a LevelController the comparison with null is false, so the loop ends at
            // once.
            for (int taps = random.Next(80); taps > 0 && LevelController.Existing?.MeatAmount > 5; taps--)
                host.TapField(random.Next(28));
            TapOn(game.SpawnDeck.fightBtn);
        }
        else if (host.Player.CanReach(game.BuildDeck.deployBtn))
        {
            // The query is lazy, so each guy's reach is tested only after the taps on the one
            // before.
            foreach (var guy in host.Guys.Where(host.Player.CanReach))
                Repeat(2, () => TapOn(guy.Widget));
            TapOn(game.BuildDeck.deployBtn);
        }
    }

    /// <summary>Opens the developers' panel, whose buttons change the records behind the screens' backs.</summary>
    private void Cheat()
    {
        if (Scenes.FindAll<UIButtonCheat>() is not [var avatar, ..])
            return;

        // Half a second over the required duration, so that the hold counts.
        host.Player.HoldAt(avatar.Widget.ScreenRect.Center, avatar.holdDuration + 0.5f);
        Type();
    }

    private void TapOn(Widget target) => host.Player.TapAt(target.ScreenRect.Center);

    private void SitThrough(Func<bool> isOver, int seconds)
    {
        // The end is tested before each frame, so a wait that is already over costs none.
        for (int frame = 0; frame <= seconds / HeadlessHost.FrameSeconds && !isOver(); frame++)
            host.Step();
    }
}
