/*
 * Walks a scripted player through the game and times the frames at each stop. A stop clears the
 * stage's shared frame list, opens something, lets the game run on, and prints a row of the table.
 * The stops depend on their order, since each starts on the screen where the previous one ended.
 * The result is the highest median among them, so a single long frame shows in the table but
 * hardly moves the figure.
 */
namespace Scuffle.Bench;

/// <summary>Opens every screen, popup and battlefield for the first time, and prints what its frames cost.</summary>
internal sealed class Tour(Stage stage)
{
    public const string SlowestStop = "slowest stop";

    private readonly BattleHost host = stage.Host;
    private double slowest;

    private static UIManager UI => UIManager.Instance;

    public Dictionary<string, double> Run()
    {
        // Probe.Run reads these lines, and takes one with a single equals sign for an answer, so
        // the table must not contain any.
        Console.WriteLine($"     {"ms a frame:",-16}{"median",8}{"95th",8}{"longest",8}");
        Visit("start-up", stage.Launch);
        Visit("home", () => { });
        VisitPopup<UIPopupSelectLevel>();
        VisitPopup<UIPopupSetting>();
        VisitPopup<UIPopupCoinAds>();
        VisitPopup<UIPopupNotEnoughCoin>();
        VisitTab("Shop");
        VisitPopup<UIPopupShowReward>("Resource_Coin_100|Unit_Dude_1_2");
        VisitPack();
        VisitTab("Guys");
        // The card is looked up before the popup opens, so its tab must already be showing and
        // hold at least one card.
        VisitPopup<UIPopupUpgradeCard>(UI.CurrentScreen?.Object.GetAll<CollectedCard>()[0]);
        VisitPopup<UIPopupDrawCard>(0);
        VisitTab("Relics");
        VisitPopup<UIPopupUpgradeRelic>(UI.CurrentScreen?.Object.GetAll<CollectedCard>()[0]);
        host.Player.TapWhenReady("Home");
        foreach (int level in (int[])[4, 13, 19])
            VisitLevel(level);
        return new() { [SlowestStop] = slowest };
    }

    private void VisitTab(string name) => Visit(name, () => host.Player.TapWhenReady(name));

    private void VisitPopup<T>(object? subject = null)
        where T : BasePopup
    {
        Visit(typeof(T).Name["UIPopup".Length..], () => host.Await(() => UI.ShowPopup<T>(subject)));
        // Closes outside the visit: the next one clears the list, so frames spent on closing count
        // for neither.
        host.Runtime.Invoke(UI.CloseAllPopup);
    }

    private void VisitPack()
    {
        Visit("OpenPack", () =>
        {
            host.Player.TapWhenReady(UI.GetActiveScreen<UIShopScreen>().shopPack.packItems[^1].BuyBtn);
            host.Player.TapWhenReady("Tap to open!");
            host.StepUntil(() => host.Player.Sees("Tap to close"));
        });
        host.Runtime.Invoke(UI.CloseAllPopup);
    }

    /// <summary>
    /// Plays a level from deck to result and waits for the scene change to end, so that the next
    /// level can be entered from home.
    /// </summary>
    private void VisitLevel(int level)
    {
        Visit($"level {level}: deck", () => host.EnterLevel(level));
        VisitPopup<UIPopupMeatAds>();
        Visit("spawning", () =>
        {
            host.FillDeck();
            host.Deploy();
            host.SpawnGuys();
        });
        Visit("fight", () =>
        {
            host.StartFight();
            host.AwaitOutcome();
        });
        Visit("result", () => host.StepUntil(() => UI.TopPopup is ResultPopup));
        Visit("way home", () =>
        {
            host.Runtime.Invoke(UI.CloseAllPopup);
            host.Runtime.Invoke(() => MainGame.Instance.ReturnHome(playedLevel: 0));
            host.StepUntil(() => !MainGame.Instance.IsChangingScene);
        });
    }

    /// <summary>
    /// The frames of opening and those that follow are judged together. Percentile needs at least
    /// one frame, which the advance supplies even when the action does nothing.
    /// </summary>
    private void Visit(string name, Action open)
    {
        var frames = stage.Frames;
        frames.Clear();
        open();
        host.Advance(1);
        double median = Measure.Percentile(frames, 50);
        slowest = Math.Max(slowest, median);
        Console.WriteLine($"     {name,-16}{median,8:F1}{Measure.Percentile(frames, 95),8:F1}{frames.Max(),8:F1}");
    }
}
