/*
 * Drives the tutorial manager and its overlay with steps built by the tests, on buttons laid over
 * the home screen. A test names its undone tutorials in Start, creates targets with Target or
 * Show, and hands the steps to Begin, which lets 0.4 seconds pass. Results are read from the
 * overlay through IsGuiding, from the done flags in the save, and from the completions sent to
 * analytics through Reported.
 */
using static TutorialID;

namespace Scuffle.Game.Tests;

public sealed class TutorialFrameworkTests : PropsTest
{
    private static TutorialManager Tutorials => TutorialManager.Instance;

    private static TutorialUI Overlay => TutorialUI.Instance;

    /// <summary>
    /// One visible part is enough, because some steps show a hand or a message without dimming the
    /// game.
    /// </summary>
    private static bool IsGuiding => Overlay.panel.IsActive || Overlay.handRT.IsActive || Overlay.messTop_Txt.IsActive;

    private IEnumerable<string> Reported => Host.ReportedTutorials;

    [Fact]
    public void Only_the_target_can_be_tapped_and_its_own_handler_runs_first()
    {
        Start(undone: Tut_Upgrade);
        List<string> calls = [];
        var first = Target(-300, () => calls.Add("button"));
        // Has a sorting of its own while first has none, so the test can tell whether highlighting
        // restores both cases.
        var second = Target(300).Sorted(SortLayer.Default, 7);
        Begin(Tut_Upgrade, new TutorialHighlightClickStep("One", first, first, () => calls.Add("step")), Click(second));
        Assert.True(Host.Player.Sees("One"));
        Assert.False(Host.Player.CanReach(second) || Host.Player.CanReach(Home.playBtn));

        Host.Player.Tap(first);
        Host.Player.TapWhenReady(second);
        Host.Step(3);

        Assert.Equal(["button", "step"], calls);
        // The overlay must hand back what it found: no sorting for first, and order 7 for second.
        Assert.Equal((null, new Sorting(SortLayer.Default, 7)), (first.Sorting, second.Sorting));
        Assert.False(IsGuiding);
        // A crash skips the clean quit, so the flag can come back only if completion itself wrote
        // it.
        Host.Crash();
        Host.LoadData();
        Assert.True(DataManager.Save.Tut.IsTutDone(Tut_Upgrade));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void A_click_that_starts_the_next_tutorial_finishes_only_its_own(float delay)
    {
        Start(undone: [Tut_Select_Unit_Upgrade, Tut_Upgrade]);
        var next = Target(300);
        // A button's handler runs before the step's own, so with no delay the next tutorial is
        // requested while the first is still handling this tap. The tap must not count as a click
        // on the new step too.
        var first = Target(-300, () => Tutorials.StartTutorial(Tut_Upgrade, [Click(next)], delay).Forget());
        Begin(Tut_Select_Unit_Upgrade, Click(first));

        Host.Player.Tap(first);
        Host.Advance(1);

        // The second tutorial is absent from the reports but its target is reachable, so it has
        // started and is waiting.
        Assert.Equal(["Tut_Select_Unit_Upgrade"], Reported);
        Assert.True(Overlay.panel.IsActive && Host.Player.CanReach(next));
    }

    [Fact]
    public void A_completion_is_reported_once_and_never_without_a_tutorial()
    {
        Start(undone: [Tut_Spawn_Ally, Tut_Win_Continue]);
        // With no tutorial running, both calls must pass without a report.
        Tutorials.NextStep();
        Tutorials.FinishTutorial();
        Assert.Empty(Reported);

        // The handler finishes the tutorial during the very tap that also completes its single
        // step, yet one report may result.
        var fight = Target(0, Tutorials.FinishTutorial);
        Begin(Tut_Spawn_Ally, Click(fight));
        Host.Player.Tap(fight);
        Host.Step(3);
        Tutorials.FinishTutorial();
        Tutorials.MarkDone(Tut_Win_Continue);
        Tutorials.MarkDone(Tut_Win_Continue);
        // Tut_Play was not named as undone in Start, so marking it adds nothing to the reports.
        Tutorials.MarkDone(Tut_Play);

        Assert.Equal(["Tut_Spawn_Ally", "Tut_Win_Continue"], Reported);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_that_goes_takes_the_overlay_along_and_leaves_its_tutorial_undone(bool destroyed)
    {
        Start(undone: Tut_Build_Deck);
        var panel = Target(0);
        // The second step keeps the tutorial incomplete when the first loses its target.
        Begin(Tut_Build_Deck, new TutorialHighlightArea("Drag", panel, panel), Click(Home.playBtn));

        if (destroyed)
            panel.Destroy();
        else
            panel.SetActive(false);
        Host.Step(2);
        // Finishing after the target has gone must not mark the tutorial done, or the player would
        // never be taught it.
        Tutorials.FinishTutorial();

        Assert.False(IsGuiding || DataManager.Save.Tut.IsTutDone(Tut_Build_Deck));
    }

    [Fact]
    public void A_step_waits_while_a_popup_covers_its_target_or_the_target_is_disabled()
    {
        Start(undone: Tut_Upgrade);
        var target = Target(0);
        Begin(Tut_Upgrade, Click(target));

        // The tap works only if the overlay lets go while the popup covers the target; the guide
        // has to be back once the popup has closed.
        Host.Player.Tap(Open<FirstPopup>().CloseButton);
        Host.Advance(0.5f);
        Assert.True(IsGuiding);

        // A disabled target could never be tapped, so the rest of the game must open up again or
        // the player would be locked in.
        target.Interactable = false;
        Host.Step();
        Assert.True(Host.Player.CanReach(Home.playBtn));
    }

    [Fact]
    public void The_other_steps_wait_for_their_own_endings()
    {
        Start(undone: Tut_Spawn_Ally);
        var (spot, exits) = (Target(0), 0);
        // Four endings in turn: NextStep ends the tap area and the hand, the continue button ends
        // the message, and a game event ends the last step.
        Begin(
            Tut_Spawn_Ally,
            new TutorialTapArea("Tap", spot) { OnExist = () => exits++ },
            new TutorialShowHand(spot),
            new TutorialMessageStep("Read"),
            new TutorialWaitGameEventStep());
        Assert.True(Host.Player.Sees("Tap") && Host.Player.CanReach(Home.playBtn));

        Tutorials.NextStep();
        Assert.True(Overlay.handRT.IsActive && !Host.Player.Sees("Tap"));

        Tutorials.NextStep();
        Host.Player.TapWhenReady(Overlay.continueButton);
        Host.Advance(1);
        // The last step waits without showing anything, and the tutorial is not reported before
        // its event arrives.
        Assert.False(IsGuiding || Reported.Any());

        Home.PostEvent(EventID.StartGame);
        Assert.Equal(("Tut_Spawn_Ally", 1), (Reported.Single(), exits));
    }

    [Fact]
    public void The_bar_teaches_one_tab_at_a_time_and_only_while_it_is_shown()
    {
        // Both lessons are due at this level, and the shop's comes first.
        Start(level: 6, Tut_Shop, Tut_Squad);
        Assert.Equal(Tut_Shop, Tutorials.Running);

        // Hiding the bar takes the guide away but not the lesson, which is completed by the tap
        // once the bar is back.
        Bar.Show(false);
        Host.Advance(1);
        Assert.False(IsGuiding);

        Bar.Show(true);
        Host.Advance(1);
        Host.Player.Tap("Shop");
        Host.Advance(1);
        Assert.Equal(["Tut_Shop"], Reported);

        // The squad lesson starts on this new showing of the bar, not straight after the shop's.
        Bar.Show(true);
        Host.Advance(1);
        Assert.True(Host.Player.Sees("You've accquired new guy, go check him out!") && Host.Player.CanReach("Guys"));
    }

    [Theory]
    [InlineData(0.05f, 0.03f)]
    [InlineData(0.95f, 0.03f)]
    [InlineData(0.95f, 0.9f)]
    public void The_hand_stays_on_the_screen(float x, float y)
    {
        Start(undone: Tut_Upgrade);
        var spot = Show(new Widget().At(new Vector2(x, y)));
        Begin(Tut_Upgrade, new TutorialShowHand(spot));

        // The hand's root stays exactly on the target, so it is the glove within it that must be
        // kept inside the screen near an edge.
        Assert.Equal(spot.Position, Overlay.handRT.Object.Position);
        var glove = Overlay.handRT.glove.ScreenRect;
        Assert.True(Display.Bounds.Contains(glove.Min) && Display.Bounds.Contains(glove.Max));
    }

    private static TutorialHighlightClickStep Click(Button target) => new(target, target);

    /// <summary>
    /// Targets are 200 wide, so those at -300 and 300 cannot overlap.
    /// </summary>
    private Button Target(float x, Action? onClick = null) => Show(new Button(onClick).Sized(200).At(x, 0));

    private void Begin(TutorialID tutorial, params List<TutorialStep> steps)
    {
        Tutorials.ShowTut(tutorial, steps);
        Host.Advance(0.4f);
    }
}
