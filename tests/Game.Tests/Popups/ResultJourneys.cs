/*
 * Follows a battle past its end: what a win or a loss pays, when the buttons appear and where they
 * lead. Win and Lose play the level and return the popup, and StepUntil returns the game seconds
 * that went by, which the tests compare with the expected delays. Expected coins are worked out
 * from CoinReward, which belongs to the level that is current when it is read. One test opens the
 * win popup by code, twice in a row, to see that the openings do not mix.
 */
namespace Scuffle.Game.Tests;

public sealed class ResultJourneys : Journey
{
    [Fact]
    public void AWinPaysLeadsHomeToTheNextLevelAndOutlivesTheRun()
    {
        Start(level: 2, TutorialID.Tut_Win_Continue);
        // Read before the battle, while the level config is still that of level 2.
        int coins = Coins + CoinReward;
        Choose(LevelMode.Easy);
        var win = Win();

        // Stops as soon as either button appears, so the next check also proves that both come in
        // the same step.
        float seconds = Host.StepUntil(() => win.continueBtn.IsActive || win.nextBtn.IsActive);
        Assert.Equal(3.0, seconds, 0.15);
        Assert.True(win.continueBtn.IsActive && win.nextBtn.IsActive && win.tutHand.IsActive);
        Assert.True(Player.Sees("100%") && Player.Sees("NEW"));
        Assert.Equal($"{coins}", win.coinFly.counter.amountTxt.Text);

        Player.TapWhenReady("Continue");
        Host.AwaitHome();
        Player.TapWhenReady("PLAY");
        Host.StepUntil(() => Player.Sees("Level 3"));

        CrashAndRelaunch();
        Assert.Equal((3, coins), (MainGame.Instance.levelIndex, Coins));
        Assert.NotNull(Save.Unit.GetUnitData(1));
        Assert.True(Save.Tut.IsTutDone(TutorialID.Tut_Win_Continue));
    }

    [Fact]
    public void NextLevelPlaysTheNextOneAndItsWinStartsAfresh()
    {
        Start(level: 1, TutorialID.Tut_Win_Continue);
        Choose(LevelMode.Easy);
        var win = Win();
        Player.TapWhenReady(win.nextBtn);
        // The offer must vanish at once, or it could still be tapped while the next level loads.
        Assert.False(win.btnX2RewardAds.ActiveSelf);

        Host.AwaitDeck();
        Assert.Equal(2, MainGame.Instance.levelIndex);
        // "Next" leaves this tutorial open; it is "Continue" that completes it.
        Assert.False(Save.Tut.IsTutDone(TutorialID.Tut_Win_Continue));

        Win();
        // The popup from the first win is looked at again, because the second win reuses it. Its
        // buttons and tiles must be gone until the new sequence brings them in.
        Assert.False(win.continueBtn.IsActive || win.nextBtn.IsActive);
        Assert.Empty(Tiles(win));
        Host.Advance(4);
        Assert.Equal(2, Tiles(win).Count);
        Assert.True(Player.CanReach("x2 Reward"));
    }

    [Fact]
    public void AHardWinCountsUpFromThePlainRewardAndStampsIt()
    {
        Start(level: 6);
        int plain = CoinReward;
        Choose(LevelMode.Hard);
        var win = Win();

        Host.StepUntil(() => Tiles(win).Count > 0);
        var tile = Tiles(win)[0];
        // The count has only just begun, so it lies within 5 of the plain reward and has not
        // jumped to the hard one.
        Assert.InRange(int.Parse(tile.amountTxt.Text), plain, plain + 5);
        Host.Advance(0.8f);
        Assert.False(Player.Sees("HARD"));

        Host.Advance(0.6f);
        Assert.True(Player.Sees("HARD"));
        // The product is cut down to a whole number, not rounded.
        Assert.Equal($"{(int)(plain * DataManager.Config.LevelHardMultiplier)}", tile.amountTxt.Text);
    }

    [Fact]
    public void ALossPaysItsShareAndOffersAReplayAndThenTheWayHome()
    {
        Start(level: 12);
        int before = Coins;
        Choose(LevelMode.Hard);
        var lose = Lose();

        var (destroyed, total) = LevelController.Instance.ProgressGameplay;
        // With 3 of 8 destroyed and a reward of 100, the share is 37. The cast to float matters,
        // since a division of whole numbers would give 0.
        int share = (int)(CoinReward * ((float)destroyed / total));
        // The battle has to end partly won, as a share of nothing or of everything would prove
        // little.
        Assert.InRange(share, 1, CoinReward - 1);
        Assert.Equal(2.0, Host.StepUntil(() => lose.continueBtn.IsActive), 0.05);
        Assert.Equal((before + share, $"{share}"), (Coins, lose.rewardItem.amountTxt.Text));
        Assert.True(Player.Sees($"{destroyed * 100 / total}%"));
        Assert.Single(Host.Events("firebase"), line => line.StartsWith("level_fail level=12 index=1"));

        Player.Tap("Try Again");
        Lose();
        // The replay keeps the level and the mode, and counts as the second attempt.
        Assert.Equal((12, LevelMode.Hard, 2), (Save.Level.levelId, MainGame.Instance.LevelMode, Save.Level.levelAttemptIndex));

        Player.TapWhenReady("Continue");
        Host.AwaitHome();
        Assert.Equal(12, MainGame.Instance.levelIndex);
    }

    [Fact]
    public void AnEarlierOpeningNeverRevealsTheButtonsOfALaterOne()
    {
        Start(level: 3);
        var win = Host.Await(() => UI.ShowPopup<UIPopupWin>("Resource_Coin_5|Unit_Dude_0_2"));
        // Long enough for the first opening to have begun its sequence, and short enough for its
        // buttons to be still to come.
        Host.Advance(0.65f);
        Host.Await(() => UI.ShowPopup<UIPopupWin>("Resource_Coin_7"));

        // Counted from the second opening. A timer left over from the first would show the buttons
        // about 0.65 seconds sooner, well outside the tolerance.
        Assert.Equal(2.9, Host.StepUntil(() => win.continueBtn.IsActive), 0.1);
        var tile = Assert.Single(Tiles(win));
        Assert.Equal(("7", Vector2.One), (tile.amountTxt.Text, tile.Object.LocalScale));
    }

    [Fact]
    public void AWinWithoutARewardStillLeadsHome()
    {
        Start(level: 1);
        MainGame.Instance.LevelConfig.reward = "";
        Choose(LevelMode.Easy);
        Win();

        // No button is tapped here, so the way home has to begin by itself.
        Host.AwaitHome();
        Assert.Null(TopPopup);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheInterstitialComesOnTheWayHomeFromTheThirdLevelOn(int level, bool isShown)
    {
        Start(level);
        Choose(LevelMode.Easy);
        Win();
        Player.TapWhenReady("Continue");
        Host.AwaitHome();
        Host.Advance(0.5f);

        Assert.Equal(isShown, Host.Ad is not null);
        // The advertisement has to end before the home screen can be reached again.
        if (isShown)
            Host.WatchAd();
        Assert.True(Player.CanReach("PLAY"));
    }

    /// <summary>
    /// Tiles that are switched off stay in the holder and must not be counted.
    /// </summary>
    private static List<UIRewardItem> Tiles(UIPopupWin win) =>
        win.rewardHolder.GetAll<UIRewardItem>().FindAll(tile => tile.IsActive);
}
