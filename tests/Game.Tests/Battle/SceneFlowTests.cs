/*
 * Moves the game between levels, replays and home, and checks what carries over and what must be
 * left behind. Finish starts a flow, steps until MainGame is no longer changing scene and waits a
 * little more. Tests about interruptions call the flow directly and act while it is still running.
 * Most of the checks read MainGame, the current scene's objects and the time scale.
 */
namespace Scuffle.Game.Tests;

public sealed class SceneFlowTests
{
    private static MainGame Game => MainGame.Instance;

    [Theory]
    [InlineData(LevelMode.Hard, new[] { LevelMode.Easy, LevelMode.Hard }, LevelMode.Hard)]
    [InlineData(LevelMode.Hard, new[] { LevelMode.Bonus, LevelMode.Normal, LevelMode.Easy }, LevelMode.Normal)]
    [InlineData(LevelMode.Bonus, new[] { LevelMode.Bonus, LevelMode.Easy }, LevelMode.Easy)]
    public void TheNextLevelKeepsTheModeButNeverABonus(LevelMode played, LevelMode[] offered, LevelMode expected)
    {
        using var host = BattleHost.Open();
        Game.LevelConfig.selectDatas[0].levelMode = played;
        // Set before the fight, so the offered rows are in place when the next level is chosen.
        DataManager.Base.GetLevelSO(2)!.selectDatas = [.. offered.Select(mode => new LevelSelectData { levelMode = mode })];
        host.AddArmies(5, 1);
        host.Fight();
        host.PlayOut();

        Finish(host, Game.NextLevel);
        // The played mode is kept if offered, unless it is Bonus. Hard with Bonus, Normal and Easy
        // on offer passes over Bonus and takes Normal.
        Assert.Equal((2, expected), (Game.levelIndex, Game.LevelMode));
        Assert.Same(DataManager.Base.GetLevelSO(2), LevelController.Config);
    }

    [Fact]
    public void AReplayKeepsADrawnLevelAndOnlyItsOwnTicksRun()
    {
        using var host = BattleHost.OpenLevel(25);
        // Level 25 is played as a level drawn from a range, so the replay has to keep this index
        // and not draw again.
        int drawn = Game.levelIndex;
        Assert.InRange(drawn, 3, DataManager.Config.LevelMax);
        host.AddDude(new(0, -14));
        host.Fight();

        Finish(host, Game.ResetLevel);
        Assert.Equal(drawn, Game.levelIndex);
        Assert.Empty(Scenes.FindAll<Dude>());
        Assert.Equal(host.Combat.enemies.Count, MainGame.Cam.TargetGroup.Targets.Count);
        // A handler left by the old scene would show up as a second entry and tick alongside the
        // new one.
        Assert.Single(TickManager.GamePlayTick!.Action!.GetInvocationList());
    }

    [Fact]
    public void ASecondRequestDuringAFlowIsDropped()
    {
        using var host = BattleHost.Open();
        Finish(host, () => Game.ReturnHome(1));
        Game.LoadGame();
        host.Step(10);
        // Ten frames into the loading, both this request and the LoadGame below must be ignored;
        // Finish then waits for the first flow.
        Game.ReturnHome(1);
        Finish(host, Game.LoadGame);
        Assert.Single(Scenes.FindAll<LevelController>());
        Assert.Equal(GameMode.GamePlay, Game.GameMode);
    }

    [Fact]
    public void LeavingDuringTheFinishRestoresTimeAndStrandsNothing()
    {
        using var host = BattleHost.Open();
        host.AddArmies(1, 1);
        host.Fight();
        host.Combat.enemies[0].Die();
        host.Advance(1);
        // Raised just before leaving, to see whether it is still on screen at the end.
        UIManager.Extra.ShowToast("Goodbye");

        Game.ReturnHome(1);
        // Checked before any step, so the scale has to be restored within the ReturnHome call.
        Assert.Equal(1, Time.Scale);
        host.StepUntil(() => !Game.IsChangingScene);
        host.Advance(8);
        Assert.Equal((1f, GameMode.Home, 1), (Time.Scale, Game.GameMode, Game.levelIndex));
        // The only enemy fell, yet leaving during the finish means that no outcome is reported.
        Assert.Empty(host.Outcomes);
        Assert.Empty(Scenes.FindAll<UnitBase>());
        Assert.False(host.Player.Sees("Goodbye") || UIManager.Extra.TransitionScreen.IsActive);
    }

    [Fact]
    public void ALastBlowBehindTheClosingIrisDoesNotSlowTheWayHome()
    {
        using var host = BattleHost.Open();
        host.AddArmies(1, 1);
        host.Fight();

        Game.ReturnHome(1);
        // The blow lands after the flow has begun, so resetting the time scale at its start would
        // not be enough.
        host.Combat.enemies[0].Die();
        host.Advance(1);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LeavingBetweenTheGrantAndItsPopupKeepsTheWinAndOpensNothing()
    {
        using var host = BattleHost.Open();
        host.AddArmies(5, 1);
        host.Fight();
        host.PlayOut();
        int popups = 0;
        // Counting starts once the fight is decided, so a popup opened from here on is noticed.
        UIManager.Instance.PopupShowAction += () => popups++;

        Finish(host, () => Game.ReturnHome(1));

        // ReturnHome was given level 1, but the win already granted has moved the game to 2.
        Assert.Equal((0, 2), (popups, Game.levelIndex));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AnInterstitialFollowsTheWayHomeFromItsLevelOn(int playedLevel, bool isShown)
    {
        using var host = BattleHost.Open();
        // Moves the clock on so that the wait between interstitials can't decide the result, only
        // the level.
        host.UtcNow += TimeSpan.FromMinutes(5);
        Finish(host, () => Game.ReturnHome(playedLevel));
        Assert.Equal(isShown, host.Ad is not null);
    }

    private static void Finish(BattleHost host, Action flow)
    {
        flow();
        host.StepUntil(() => !Game.IsChangingScene);
        // The extra second lets whatever follows the scene change, such as an ad, appear before
        // the assertions.
        host.Advance(1);
    }
}
