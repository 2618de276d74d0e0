namespace Scuffle.Game.Tests;

/// <summary>A player with an empty data folder, who does what the hand shows and plays on when it shows nothing.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const int MostMoves = 400;

    private readonly GameHost host = GameHost.Started();

    private static UIManager UI => UIManager.Instance;

    private static bool HasLearntAll => Enum.GetValues<TutorialID>().All(DataManager.Save.Tut.IsTutDone);

    private static TutorialHand? Hand => Scenes.FindAll<TutorialHand>().LastOrDefault();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_tutorial_is_completed_and_reported_once()
    {
        PlayThrough(beforeMove: () => { });

        Assert.Equal(Enum.GetNames<TutorialID>().Order(), host.ReportedTutorials.Order());
    }

    [Fact]
    public void A_crash_at_any_step_leaves_a_way_on()
    {
        HashSet<(TutorialID?, Vector2)> met = [];
        PlayThrough(beforeMove: () =>
        {
            var step = (TutorialManager.Instance.Running, TutorialUI.Instance.handRT.Target?.Offset ?? default);
            if (Hand is null || !met.Add(step))
                return;

            host.Crash();
            host.Relaunch();
        });

        Assert.InRange(met.Count, 9, 20);
    }

    private void PlayThrough(Action beforeMove)
    {
        for (int move = 0; move < MostMoves && !HasLearntAll; move++)
        {
            Settle();
            beforeMove();
            Settle();
            if (Hand is { } hand)
                Follow(hand);
            else
                PlayOn();
        }

        Assert.True(HasLearntAll, $"Stuck at level {DataManager.Save.Level.levelId} on {UI.TopPopup ?? (Behaviour?)UI.CurrentScreen}.");
        Assert.InRange(DataManager.Save.Level.levelId, 3, 7);
    }

    private void Settle()
    {
        host.Step();
        host.StepUntil(() => !MainGame.Instance.IsChangingScene && !UIManager.Extra.transition.IsActive);
        host.Advance(0.8f);
    }

    private void Follow(TutorialHand hand)
    {
        var from = hand.Target ?? hand.Object;
        if (from.Get<TutorialDragPath>() is { } path)
            host.Player.Drag(from.Position, path.to.Position);
        else
            host.Player.TapAt(from.Position);
    }

    private void PlayOn()
    {
        Assert.False(TutorialUI.Instance.panel.IsActive, "The game is dimmed with no hand.");
        switch (UI.TopPopup ?? (Behaviour?)UI.CurrentScreen)
        {
            //CASES
        }
    }
}
