namespace Scuffle.Playing;

/// <summary>Plays a level through taps, from the moment it has been asked for. It also does what its tutorials ask.</summary>
public static class LevelPlayer
{
    extension(HeadlessHost host)
    {
        public UIGameScreen GameScreen => UIManager.Instance.GetActiveScreen<UIGameScreen>();

        /// <summary>The deck panel's list, from left to right.</summary>
        public List<UIGameSubItem> Guys =>
            [.. host.GameScreen.BuildDeck.subHolder.GetAll<UIGameSubItem>().Where(guy => guy.IsActive)];

        /// <summary>Plays until the reward is paid, and tells whether it was for a win. The result popup follows.</summary>
        /// <param name="taps">Fewer than the meat pays for, to lose.</param>
        public bool PlayLevel(int taps = int.MaxValue)
        {
            host.AwaitDeck();
            host.FillDeck();
            host.Deploy();
            host.SpawnGuys(taps);
            host.StartFight();
            return host.AwaitOutcome();
        }

        /// <summary>Stops in the middle of a phase: with the deck filled, the meat spent, blood drawn or time slowed.</summary>
        public void PlayUntil(Phase phase)
        {
            host.AwaitDeck();
            host.FillDeck();
            if (phase is Phase.Deck)
                return;

            host.Deploy();
            host.SpawnGuys();
            if (phase is Phase.Intro)
                host.Player.TapWhenReady(host.GameScreen.SpawnDeck.fightBtn);
            if (phase < Phase.Fight)
                return;

            host.StartFight();
            host.StepUntil(() => host.GameScreen.Battle.enemyHealthImg.FillAmount < 1);
            if (phase is Phase.Finish)
                host.StepUntil(() => host.GameScreen.Battle.finishGroup.IsActive && Time.Scale < 0.5f, 90);
        }

        public void AwaitDeck() => host.StepUntil(() =>
            !MainGame.Instance.IsChangingScene
            && UIManager.Instance.CurrentScreen is UIGameScreen { BuildDeck.maskObj.IsActive: true });

        /// <summary>Double-taps the free guys within reach into the empty slots.</summary>
        public void FillDeck()
        {
            foreach (var guy in host.Guys.Where(guy => guy.CanDrag && host.Player.CanReach(guy)))
                host.Player.DoubleTap(guy);
        }

        public void Deploy()
        {
            host.Player.TapWhenReady(host.GameScreen.BuildDeck.deployBtn);
            host.Advance(0.7f);
        }

        /// <summary>Spawns the deck's guys in turn while the meat lasts.</summary>
        public void SpawnGuys(int taps = int.MaxValue)
        {
            for (int tap = 0; tap < taps && AffordableCards(host) is [_, ..] cards; tap++)
            {
                if (cards[tap % cards.Count] is var card && card != host.GameScreen.SpawnDeck.CardSelected)
                    host.Player.Tap(card);
                host.TapField(tap);
            }
        }

        /// <summary>Taps one of a few rows of spots above the spawn panel.</summary>
        public void TapField(int spot = 0) =>
            host.Player.TapAt(Display.Size * new Vector2(0.26f + spot % 7 * 0.08f, 0.46f - spot / 7 % 4 * 0.03f));

        /// <summary>Presses the fight button, gets past the use-meat hint and sits through the intro.</summary>
        public void StartFight()
        {
            host.Player.TapWhenReady(host.GameScreen.SpawnDeck.fightBtn);
            if (!host.GameScreen.Battle.IsActive)
                host.Player.TapWhenReady("Fight");
            host.StepUntil(() => host.GameScreen.Battle.hpGroup.IsActive);
        }

        public bool AwaitOutcome()
        {
            var (wins, losses) = (host.Listen(EventID.WinGame), host.Listen(EventID.LoseGame));
            host.StepUntil(() => wins.Count + losses.Count > 0, 180);
            return wins.Count > 0;
        }

        /// <summary>The payloads of an event from now on.</summary>
        public List<object?> Listen(EventID id)
        {
            List<object?> heard = [];
            Observer.Instance.RegisterListener(id, heard.Add);
            return heard;
        }
    }

    private static List<UIGameCardUnit> AffordableCards(HeadlessHost host) =>
        [.. host.GameScreen.BuildDeck.ListCardSelect.Where(card => card.cardUnit.config?.cost <= host.GameScreen.MeatInfo.Value)];
}
