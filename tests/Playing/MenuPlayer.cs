namespace Scuffle.Playing;

/// <summary>Finds its way round the screens outside a battle.</summary>
public static class MenuPlayer
{
    /// <summary>Longer than any popup's animation and any tutorial's delay.</summary>
    private const float PauseSeconds = 0.8f;
    private const float CoastSeconds = 1.5f;
    private const int MostMoves = 20;

    extension(HeadlessHost host)
    {
        public TutorialHand? Hand => Scenes.FindAll<TutorialHand>().LastOrDefault();

        /// <summary>Waits until the game waits for the player, and closes any advertisement that came unasked.</summary>
        public void Settle()
        {
            host.Step();
            host.StepUntil(() => !MainGame.Instance.IsChangingScene && !UIManager.Extra.transition.IsActive);
            if (host.Ad is not null)
                host.SkipAd();
            host.Advance(PauseSeconds);
        }

        public void Follow(TutorialHand hand)
        {
            var from = hand.Target ?? hand.Object;
            if (from.Get<TutorialDragPath>() is { } path)
                host.Player.Drag(from.Position, path.to.Position);
            else
                host.Player.TapAt(from.Position);
        }

        /// <summary>Goes to a tab of the navigation bar, and through whatever it has to teach.</summary>
        public void OpenTab(string tab)
        {
            host.Player.TapWhenReady(tab);
            host.ClearTheWay();
        }

        /// <summary>Does what the hand shows and closes every popup. A hand on the play button is left pointing.</summary>
        public void ClearTheWay()
        {
            for (int move = 0; move < MostMoves; move++)
            {
                host.Settle();
                if (host.Hand is { } hand && TutorialManager.Instance.Running is not TutorialID.Tut_Play)
                    host.Follow(hand);
                else if (UIManager.Instance.TopPopup is { } popup)
                    host.Close(popup);
                else
                    return;
            }

            throw new TimeoutException($"No way past {UIManager.Instance.TopPopup} or {TutorialManager.Instance.Running}.");
        }

        /// <summary>Turns the wheel over the list that holds the target until it is within reach.</summary>
        public void ScrollTo(Element target, ScrollView list)
        {
            for (int move = 0; move < MostMoves && !host.Player.CanReach(target); move++)
            {
                var away = target.Object.Position - list.ScreenRect.Center;
                host.Player.Wheel(list, MathF.CopySign(2, list.IsHorizontal ? -away.X : away.Y));
                host.Advance(CoastSeconds);
            }
        }

        private void Close(BasePopup popup)
        {
            switch (popup)
            {
                case UIPopupOpenPack pack:
                    host.Player.TapWhenReady("Tap to open!");
                    host.StepUntil(() => host.Player.Sees("Tap to close"));
                    host.Player.Tap(pack.closeBtn);
                    break;
                case ResultPopup:
                    host.Player.TapWhenReady("Continue");
                    break;
                case UIPopupShowReward:
                    host.Player.TapWhenReady("OK");
                    break;
                default:
                    var buttons = popup.Object.GetAll<Button>();
                    host.Player.TapWhenReady(buttons.First(button => button is { Name: "close", IsActive: true }));
                    break;
            }
        }
    }
}
