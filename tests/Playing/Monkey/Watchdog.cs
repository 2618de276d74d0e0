/*
 * Throws as soon as the game breaks a rule, checking at three rhythms. CheckFrame runs once after
 * each frame and times states that may hold briefly but not for long; CheckRecords follows each
 * move and looks at logged errors, balances and the scene; CheckHome follows an arrival at the
 * home screen. CheckFrame also feeds the tally, and its timers carry over from frame to frame, so
 * a skipped or doubled call would falsify them. Possessions and CheckKept need no instance: take
 * the first before a relaunch and hand it to the second afterwards.
 */
namespace Scuffle.Playing;

/// <summary>What must hold whatever the player does.</summary>
internal sealed class Watchdog(GameHost host, Tally tally)
{
    /// <summary>
    /// These limits are in unscaled seconds, so slow motion does not stretch them.
    /// </summary>
    private const float LongestSlowMotion = 5;
    private const float LongestSceneChange = 6;
    private const float LongestWaitForHand = 3;
    private const float LongestFight = 300;

    private float slowedFor;
    private float changingFor;
    private float fightingFor;
    private float dimmedFor;
    private float miscountedFor;
    private bool wasSuspended;
    /// <summary>
    /// The popup or screen last counted, kept so that one that stays open is not counted again in
    /// each frame.
    /// </summary>
    private Element? front;

    private static bool IsDimmedWithoutHand =>
        TutorialUI.Existing is { panel.IsActive: true } && UIManager.Existing?.TopPopup is null && WayHome.Hand is null;

    /// <summary>
    /// With the counter showing but no LevelController, a number is compared with null, which
    /// counts as a mismatch.
    /// </summary>
    private static bool IsMeatMiscounted =>
        UIManager.Existing?.CurrentScreen is UIGameScreen { MeatInfo: { IsActive: true } meat }
        && meat.Value != LevelController.Existing?.MeatAmount;

    /// <summary>All that a player would miss after a relaunch.</summary>
    public static string Possessions()
    {
        // Entries appear in the order of their dictionaries, so a changed order alone makes two
        // snapshots differ. Locked relics are left out.
        var save = DataManager.Save;
        var guys = save.Unit.unitDict.Select(guy => $"{guy.Key}:{guy.Value.level}:{guy.Value.amountCard}");
        var relics = save.Relic.relicDict.Values.Where(relic => relic.isUnlocked)
            .Select(relic => $"{relic.relicName}:{relic.level}:{relic.amountCard}");
        var lessons = Enum.GetValues<TutorialID>().Where(save.Tut.IsTutDone);
        return $"level {save.Level.levelId}, {save.Resource.Coin} coins, guys {string.Join(' ', guys)}, "
            + $"deck {string.Join(' ', save.Unit.deck)}, relics {string.Join(' ', relics)}, {string.Join(' ', lessons)}";
    }

    public static void CheckKept(string before)
    {
        if (Possessions() is var after && after != before)
            throw new InvalidOperationException($"A relaunch changed\n{before}\ninto\n{after}");
    }

    public void CheckFrame()
    {
        tally.Played += TimeSpan.FromSeconds(Time.UnscaledDelta);
        Require(Lasts(ref slowedFor, Time.Scale != 1) < LongestSlowMotion, "Time stays slowed.");
        // A missing MainGame gives null, which Lasts treats as not holding, so the timer returns
        // to 0. The same goes for a missing LevelController below.
        Require(Lasts(ref changingFor, MainGame.Existing?.IsChangingScene) < LongestSceneChange, "A change of scene never ends.");
        Require(Lasts(ref fightingFor, LevelController.Existing?.IsPlaying) < LongestFight, "A fight never ends.");
        Require(Lasts(ref dimmedFor, IsDimmedWithoutHand) < LongestWaitForHand, "A tutorial dims the game and shows no way on.");
        // A wrong counter is tolerated for as long as a change of scene, since the display may lag
        // behind the amount.
        Require(Lasts(ref miscountedFor, IsMeatMiscounted) < LongestSceneChange, "The meat counter is wrong.");
        // Counts only the frame in which the suspension begins, not those through which it lasts.
        if (Time.IsSuspended && !wasSuspended)
            tally.Count(host.Ad is { isRewarded: true } ? "rewarded advertisements" : "interstitials");
        wasSuspended = Time.IsSuspended;
        // A popup hides its screen here, so closing it counts the screen again: home, settings,
        // home makes two visits home.
        if (UIManager.Existing is { } ui && (ui.TopPopup ?? (Element?)ui.CurrentScreen) is { } shown && shown != front)
            tally.Count((front = shown).GetType().Name);
    }

    public void CheckRecords()
    {
        if (host.LoggedErrors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");

        var save = DataManager.Save;
        Require(save.Resource.resouces.Values.All(amount => amount >= 0), "A balance is below 0.");
        Require(save.Unit.unitDict.Values.All(guy => guy.amountCard >= 0), "A guy has fewer than 0 cards.");
        Require(save.Relic.relicDict.Values.All(relic => relic.amountCard >= 0), "A relic has fewer than 0 cards.");
        // The pattern does not match null, so this passes outside a level.
        Require(LevelController.Existing is not { MeatAmount: < 0 }, "The meat is below 0.");
        // During a change the screen and the scene may rightly disagree, so the comparison waits
        // until it is over.
        if (MainGame.Existing is { IsChangingScene: false })
            CheckScene();
    }

    public void CheckHome()
    {
        Require(Time.Scale == 1 && !Time.IsSuspended, "Time does not run at its own pace at home.");
        Require(Scenes.FindAll<UnitBase>(includeInactive: true) is [], "A unit has outlived its battle.");
        Require(host.Ad is null && UIManager.Extra.NavigateBar.IsActive, "The home screen has no navigation bar.");
        string coins = Utils.FormatWithSuffix(DataManager.Save.Resource.Coin);
        Require(Scenes.FindAll<UICoinInfo>().All(counter => counter.amountTxt.Text == coins), "The coin counter is wrong.");
    }

    private static void CheckScene()
    {
        bool isInLevel = UIManager.Instance.CurrentScreen is UIGameScreen;
        Require(Scenes.FindAll<GamePlay>().Count == (isInLevel ? 1 : 0), "The screen and the scene disagree.");
        Require(Scenes.FindAll<UnitBase>().All(unit => float.IsFinite(unit.Position.Length())), "A unit is nowhere.");
        if (UIManager.Instance.TopPopup is { } popup)
        {
            // These three popups belong in a level and all others outside it, except the two that
            // may open anywhere. A ResultPopup at home fails, for example, because needsLevel is
            // true and isInLevel is false.
            bool needsLevel = popup is ResultPopup or UIPopupMeatAds or UIPopupUseMeat;
            bool isAnywhere = popup is UIPopupSetting or UIPopupToolCheat;
            Require(isAnywhere || needsLevel == isInLevel, $"{popup.Object} is open over the wrong screen.");
        }
    }

    /// <summary>The seconds for which a state has held without a break. An advertisement stops the count.</summary>
    private static float Lasts(ref float seconds, bool? holds) =>
        seconds = holds is true ? seconds + (Time.IsSuspended ? 0 : Time.UnscaledDelta) : 0;

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }
}
