namespace Scuffle.Playing;

/// <summary>Gets out of any state by what the screen offers, as a player would who has lost their way.</summary>
public static class WayHome
{
    private const int MostMoves = 90;

    private static readonly string[] exits = ["Continue", "OK", "Home", "Spawn More"];

    public static TutorialHand? Hand => Scenes.FindAll<TutorialHand>().LastOrDefault();

    extension(HeadlessHost host)
    {
        public void GoHome()
        {
            for (int move = 0; move < MostMoves; move++)
            {
                host.Advance(0.5f);
                if (IsHome(host))
                    return;
                StepHomewards(host);
            }

            var ui = UIManager.Instance;
            throw new InvalidOperationException(
                $"No way home from {ui.TopPopup?.Object ?? ui.CurrentScreen?.Object}, tutorial {TutorialManager.Instance.Running}.");
        }

        /// <summary>Does what a tutorial's hand shows; false when there is none.</summary>
        public bool FollowHand()
        {
            if (Hand is not { } hand)
                return false;

            var from = hand.Target ?? hand.Object;
            if (from.Get<TutorialDragPath>() is { } path)
                host.Player.Drag(from.Position, path.to.Position);
            else
                host.Player.TapAt(from.Position);
            return true;
        }
    }

    // A tutorial may keep the player from the play button, but then it shows where to go instead.
    private static bool IsHome(HeadlessHost host) =>
        UIManager.Existing is { CurrentScreen: UIHomeScreen home, TopPopup: null }
        && !MainGame.Instance.IsChangingScene && host.Ad is null
        && (host.Player.CanReach(home.playBtn) || Hand is not null);

    private static void StepHomewards(HeadlessHost host)
    {
        var controls = Controls.Live();
        if (host.Ad is { } ad)
            host.Player.TapAt(ad.closeButton.ScreenRect.Center);
        else if (exits.FirstOrDefault(host.Player.CanReach) is { } exit)
            host.Player.Tap(exit);
        else if (controls.Find(control => control.Name is "close" or "Outside") is { } close)
            host.Player.Tap(close);
        else if (controls.Find(control => control.Name is "settings" && control.GetInParents<UIGameScreen>() is not null) is { } menu)
            host.Player.Tap(menu);
        else if (!host.FollowHand() && UIManager.Existing?.TopPopup is UIPopupOpenPack or UIPopupDrawCard)
            host.Player.TapAt(Display.Bounds.Center);
    }
}
