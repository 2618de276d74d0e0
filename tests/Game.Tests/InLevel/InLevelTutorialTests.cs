/*
 * Plays the deck and spawn tutorials by acting where the hand points, and checks when steps are
 * skipped, restarted or counted as done. InLevelHost.Enter first marks all tutorials as done; the
 * tests then call SkipTutorials with the ids that should still run. Completion is read from
 * host.ReportedTutorials, which would also reveal a tutorial reported twice. Controls outside the
 * current step are expected to be out of the player's reach.
 */
using static Scuffle.Game.Tests.InLevelHost;

namespace Scuffle.Game.Tests;

public class InLevelTutorialTests
{
    private const string SpawnPrompt = "Tap to spawn guys";

    [Fact]
    public void FollowingTheHandCompletesBothTutorialsOnce()
    {
        using var host = Enter(save: save => save.SkipTutorials(TutorialID.Tut_Build_Deck, TutorialID.Tut_Spawn_Ally));
        var (deck, spawn) = (host.GameScreen.BuildDeck, host.GameScreen.SpawnDeck);
        Assert.True(host.Player.Sees("Drag that guy into a slot"));

        // Start and end are taken from the hand and its path, so the test fails if the hand points
        // at a place where the drag does not work.
        host.Player.Drag(deck.tut_HandPos_1.Position, deck.tut_HandPos_1.Get<TutorialDragPath>()!.to.Position);
        // During the deploy step the placed guy cannot be taken out again, which would leave
        // nothing to deploy.
        Assert.False(host.Player.CanReach(deck.slots[0].buttonRemoveObj));
        host.Player.TapAt(deck.tut_HandPos_2.Position);
        host.Advance(1);
        Assert.True(host.Player.Sees(SpawnPrompt));

        for (int tap = 0; tap < 5; tap++)
            host.Player.TapAt(spawn.tut_HandPos_1.Position);
        // After five taps the prompt is gone, but the panel toggle stays blocked while the hand
        // points at the next step.
        Assert.False(host.Player.Sees(SpawnPrompt) || host.Player.CanReach(spawn.toggleBtn));
        host.Player.TapAt(spawn.tut_HandPos_2.Position);
        host.Advance(3);

        Assert.True(LevelController.Instance.IsPlaying);
        Assert.Equal(["Tut_Build_Deck", "Tut_Spawn_Ally"], host.ReportedTutorials);
    }

    [Fact]
    public void ASavedDeckLeavesOnlyTheDeployStep()
    {
        using var host = Enter(save: save =>
        {
            save.SkipTutorials(TutorialID.Tut_Build_Deck);
            // Guy 0 already sits in slot 0, so there is nothing to drag: the prompt stays away and
            // the list is blocked.
            save.Unit.deck[0] = 0;
        });

        Assert.False(host.Player.Sees("Drag that guy into a slot") || host.Player.CanReach(host.Guys[0]));
        host.Deploy();
        Assert.True(DataManager.Save.Tut.IsTutDone(TutorialID.Tut_Build_Deck));
    }

    [Fact]
    public void AGuyPlacedBeforeTheHandShowsLeavesOnlyTheDeployStep()
    {
        using var host = Enter(save: save => save.SkipTutorials(TutorialID.Tut_Build_Deck));
        var deck = host.GameScreen.BuildDeck;
        host.Runtime.Invoke(deck.ShowTut);
        // Placed straight after ShowTut, before the second passes in which the hand would appear.
        // The tutorial has to look at the deck again when it does, or it would ask for a guy who
        // is already placed.
        host.Player.DoubleTap(host.Guys[0]);
        host.Advance(1);

        Assert.False(host.Player.Sees("Drag that guy into a slot"));
        host.Player.TapAt(deck.tut_HandPos_2.Position);
        host.Advance(1);
        Assert.Equal(["Tut_Build_Deck"], host.ReportedTutorials);
        // ShowTut was invoked by hand here, so this also checks that no run of the tutorial is
        // left over.
        Assert.Null(TutorialManager.Instance.Running);
    }

    [Fact]
    public void TheHandDragsAGuyWhoNeedsNoAdvertisement()
    {
        using var host = Enter(level: 5, save: save => save.SkipTutorials(TutorialID.Tut_Build_Deck));
        var deck = host.GameScreen.BuildDeck;
        // The first guy is locked behind an advertisement, so the hand has to start from another
        // one.
        Assert.False(host.Guys[0].CanDrag);

        host.Advance(1);
        host.Player.Drag(deck.tut_HandPos_1.Position, deck.tut_HandPos_1.Get<TutorialDragPath>()!.to.Position);
        // Following the hand must place a guy without opening an advertisement.
        Assert.Null(host.Ad);
        host.Player.TapAt(deck.tut_HandPos_2.Position);
        host.Advance(1);
        Assert.Equal(["Tut_Build_Deck"], host.ReportedTutorials);
    }

    [Fact]
    public void TheSpawnTutorialStartsOverAfterAReplayAndEndsWithAnEarlyFight()
    {
        using var host = Deployed(save: save => save.SkipTutorials(TutorialID.Tut_Spawn_Ally));

        // Replaying during the spawn tutorial must take its prompt away, since the deck panel is
        // back.
        host.Replay();
        Assert.False(host.Player.Sees(SpawnPrompt));
        host.Deploy();
        // One tap is not enough to finish the step, so the prompt is still there when the fight
        // starts. Starting the fight then counts as completing the tutorial.
        host.SpawnGuys(taps: 1);
        Assert.True(host.Player.Sees(SpawnPrompt));
        host.StartFight();

        Assert.False(host.Player.Sees(SpawnPrompt));
        Assert.Equal(["Tut_Spawn_Ally"], host.ReportedTutorials);
    }

    /// <summary>
    /// The counterpart to the early fight above: a fight completes the spawn tutorial only if that
    /// tutorial was running.
    /// </summary>
    [Fact]
    public void AFightWithoutATutorialReportsNoCompletion()
    {
        using var host = Enter();

        host.PlayLevel();

        Assert.Empty(host.ReportedTutorials);
    }
}
