/*
 * Plays the game from a fresh start until every TutorialID is done, without a script of fixed
 * moves. PlayThrough is the loop: it lets the game settle, runs the caller's hook, settles again,
 * then follows the hand or lets PlayOn pick a move from the view in front. The tests differ mainly
 * in the hook, which does nothing, relaunches the game or proofreads the screen. Game state is
 * read through static managers, so the host has to be started before the first move.
 */
namespace Scuffle.Game.Tests;

/// <summary>A player with an empty data folder, who does what the hand shows and plays on when it shows nothing.</summary>
public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// Turns a run that gets stuck into a failed assertion after the loop instead of an endless
    /// test.
    /// </summary>
    private const int MostMoves = 400;

    private readonly GameHost host = GameHost.Started();

    /// <summary>
    /// Set by the relaunching hook and read by PlayOn, which then has to find the way back to
    /// unfinished lessons by itself.
    /// </summary>
    private bool hasRelaunched;

    /// <summary>
    /// A popup wins over the screen beneath it, because moves have to go to what lies on top.
    /// </summary>
    private static Behaviour? Front => UIManager.Instance.TopPopup ?? (Behaviour?)UIManager.Instance.CurrentScreen;

    private static bool HasLearntAll => Enum.GetValues<TutorialID>().All(IsDone);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_tutorial_is_completed_and_reported_once()
    {
        PlayThrough(beforeMove: () => { });

        Assert.Equal(Enum.GetNames<TutorialID>().Order(), host.ReportedTutorials.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_or_a_quit_at_any_step_leaves_a_way_on(bool crashes)
    {
        // Holds the steps already interrupted, keyed by running tutorial and hand target. Without
        // it the relaunched game would be stopped at the same step again until the moves ran out.
        HashSet<(TutorialID?, string?)> met = [];
        PlayThrough(beforeMove: () =>
        {
            var step = (TutorialManager.Instance.Running, TutorialUI.Instance.handRT.Target?.ToString());
            // The null check comes first, so moments without a hand are neither interrupted nor
            // counted in met.
            if (host.Hand is null || !met.Add(step))
                return;

            if (crashes)
                host.Crash();
            host.Relaunch();
            hasRelaunched = true;
        });

        // The lower bound keeps the test from passing when hardly any step was interrupted.
        Assert.InRange(met.Count, 9, 20);
    }

    [Theory]
    [MemberData(nameof(Proofreader.Windows), MemberType = typeof(Proofreader))]
    public void Every_step_is_legible(int width, int height)
    {
        var reader = new Proofreader(host, "new");
        host.Resize(width, height);

        PlayThrough(beforeMove: () => reader.Read($"{TutorialManager.Instance.Running}"));

        reader.AssertNoFaults();
    }

    private static bool IsDone(TutorialID tutorial) => DataManager.Save.Tut.IsTutDone(tutorial);

    private void PlayThrough(Action beforeMove)
    {
        for (int move = 0; move < MostMoves && !HasLearntAll; move++)
        {
            host.Settle();
            beforeMove();
            // The hook may have relaunched the game, so the hand is read only after settling once
            // more.
            host.Settle();
            if (host.Hand is { } hand)
                host.Follow(hand);
            else
                PlayOn();
        }

        Assert.True(HasLearntAll, $"Stuck at level {DataManager.Save.Level.levelId} on {Front}.");
        Assert.InRange(DataManager.Save.Level.levelId, 3, 7);
    }

    private void PlayOn()
    {
        Assert.False(TutorialUI.Instance.panel.IsActive, "The game is dimmed with no hand.");
        // Order matters: the guarded home cases must precede the plain one, which would match
        // first and keep tapping play. A view that fits no case gets no move, and the loop simply
        // settles and looks again.
        switch (Front)
        {
            // After a relaunch nothing points back to a tab's own lessons; they wait for the next visit.
            case UIHomeScreen when hasRelaunched && IsDone(TutorialID.Tut_Shop) && !IsDone(TutorialID.Tut_Shop_OpenPack):
                host.Player.Tap("Shop");
                break;
            // Reached once the pack lesson is no longer pending, so from then on home leads to the
            // guys and not to play.
            case UIHomeScreen when hasRelaunched && IsDone(TutorialID.Tut_Squad):
                host.Player.Tap("Guys");
                break;
            case UICollectionScreen album when hasRelaunched:
                host.Player.Tap(album.Object.GetAll<UICollectCardUnit>()[0]);
                break;
            case UIHomeScreen home:
                host.Player.Tap(home.playBtn);
                break;
            case UIPopupSelectLevel levels:
                host.Player.Tap(levels.selectItems[0].button);
                break;
            // The game screen serves several phases; whichever button can be reached tells deck
            // building from spawning.
            case UIGameScreen game when host.Player.CanReach(game.BuildDeck.deployBtn):
                host.FillDeck();
                host.Deploy();
                break;
            case UIGameScreen game when host.Player.CanReach(game.SpawnDeck.fightBtn):
                host.SpawnGuys();
                host.StartFight();
                host.AwaitOutcome();
                break;
            case ResultPopup when host.Player.CanReach("Continue"):
                host.Player.Tap("Continue");
                break;
            case UIPopupOpenPack:
                host.Player.TapAt(Display.Bounds.Center);
                break;
            case UIShopScreen:
                host.Player.Tap("Home");
                break;
        }
    }
}
