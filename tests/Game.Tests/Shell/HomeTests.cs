/*
 * Drives the home screen as a player would, from the loading bar to the iris transition. Start,
 * inherited from ShellTest, opens the game at a level; the tests then tap, wait in simulated time
 * and read labels or the save. Many of them guard against leftovers: a timer that runs twice, a
 * toast that stays, or a transition that opens late.
 */
namespace Scuffle.Game.Tests;

public sealed class HomeTests : ShellTest
{
    private static UIButtonCoinAds Chest => (UIButtonCoinAds)Home.listBtn[0];

    [Fact]
    public void The_loading_bar_fills_for_two_seconds_before_home_appears()
    {
        Host.LoadData();
        var loading = Scenes.FindAll<UILoadingScreen>().Single();

        Host.StepUntil(() => Player.Sees("50%"));
        Assert.Equal(0.5f, loading.loadingBarImg.FillAmount, 0.01f);
        // The second half takes 1 s as well, which gives the two seconds in all.
        Assert.Equal(1, Host.StepUntil(() => Player.Sees("100%")), 0.04f);
        // Home must not be built before the bar is full.
        Assert.Null(UIManager.Existing);

        Host.StepUntil(() => Player.CanReach("PLAY"));
        Assert.Equal(["start_loading", "complete_loading"], Host.Events("firebase").Where(line => line.EndsWith("_loading")));
    }

    /// <summary>
    /// In the strip a star marks the previewed level and a hash a locked one. Level 1 has nothing
    /// before it, so it shows four items instead of five. The chest appears at 6, not yet at 5.
    /// </summary>
    [Theory]
    [InlineData(1, "1* 2# 3# 4#", false)]
    [InlineData(5, "4 5* 6# 7# 8#", false)]
    [InlineData(6, "5 6* 7# 8# 9#", true)]
    [InlineData(120, "119 120* 121# 122# 123#", true)]
    public void The_strip_and_the_chest_follow_the_level(int level, string strip, bool showsChest)
    {
        Start(level);

        var shown = Home.levelItems.Where(item => item.IsActive)
            .Select(item => item.levelTxt.Text + (item.preview.IsActive ? "*" : "") + (item.lockObj.IsActive ? "#" : ""));
        Assert.Equal(strip, string.Join(' ', shown));
        Assert.Equal(showsChest, Host.Player.CanReach(Chest));
    }

    [Fact]
    public void The_chest_refuses_during_its_wait_which_runs_on_behind_other_screens()
    {
        Start(level: 6);
        // Shortened before the event below, which starts the wait from this value.
        DataManager.Config.CoinAdsSecondCountDown = 5;

        Home.PostEvent(EventID.Watch_Coin_Ads_Success);
        Host.Player.Tap(Chest);
        Host.Advance(0.2f);
        // Only the beginning is compared, because the rest holds the running time.
        Assert.Contains(Sight.Labels(), label => label.Text.StartsWith("You can watch an Ads again in"));
        Assert.False(UI.CheckPopupShowing() || Chest.glowVfx.IsActive);

        Home.Hide();
        // Six seconds behind a hidden screen outlast the wait of 5, so the chest must be ready on
        // return.
        Host.Advance(6);
        Home.Show();
        Assert.Equal((0, "00m:00s"), (DataManager.Save.CoinAds.secondCountDown, Chest.timerTxt.Text));
        Assert.Equal((Chest.openAnim, Chest.readySprite), (Chest.iconSg.Current?.Clip.Name, Chest.icon.Sprite));
    }

    [Theory]
    [InlineData("Rank", "Coming soon!")]
    [InlineData("Shop", "You need to reach level 3 to open shop")]
    public void A_closed_tab_answers_with_a_toast_that_goes_by_itself(string tab, string toast)
    {
        Start(level: 2);

        Host.Player.Tap(tab);
        Host.Advance(0.5f);
        Assert.True(Host.Player.Sees(toast));
        // The middle tab, home, stays lit, since the refused tab must not become the current one.
        Assert.Equal([false, false, true, false, false], Bar.buttons.Select(button => button.highlightObj.IsActive));

        Host.Advance(3.3f);
        Assert.Empty(Scenes.FindAll<UIToastItem>());
    }

    [Fact]
    public void A_released_home_screen_leaves_the_wait_to_the_chest_of_the_next()
    {
        Start(level: 6);
        // Leaves a chest of the old screen behind. If its timer ran on beside the new one, 10 s
        // would take 20 from the 100, and 80 lies outside the range below.
        UI.ReleaseAllScreen();
        Host.Await(UI.ShowScreen<UIHomeScreen>);
        Host.Step(2);

        Save.CoinAds.secondCountDown = 100;
        Host.Advance(10);

        Assert.InRange(Save.CoinAds.secondCountDown, 89, 91);
    }

    [Fact]
    public void Coins_show_in_the_top_bar_and_light_the_shop_tab()
    {
        Start();
        var dot = Bar.MapButton.Object.GetAll<NotifyHandler>().Single().notificationGo;
        // Takes away exactly what the purse holds, so the dot starts unlit.
        DataManager.Save.Resource.Subtract(ResourceType.Coin, DataManager.Save.Resource.Coin);
        Assert.False(dot.IsActive);

        DataManager.Save.Resource.Add(ResourceType.Coin, 12_300);

        Assert.True(Host.Player.Sees("12.3K") && dot.IsActive);
    }

    [Fact]
    public void Flying_coins_count_the_last_gain_up_each_time()
    {
        Start();
        var (extra, purse) = (UIManager.Extra, DataManager.Save.Resource);
        // The second round catches a counter that starts from the first round's balance or calls
        // back twice.
        for (int round = 0; round < 2; round++)
        {
            var (before, arrivals) = (purse.Coin, 0);
            // The purse is paid before the animation, yet the label must still show the old sum
            // until coins arrive.
            purse.Add(ResourceType.Coin, 100);
            extra.PlayCoinFlyAnim(IconName.Coin, () => arrivals++);
            Assert.Equal($"{before}", extra.coinInfo.amountTxt.Text);

            Host.StepUntil(() => extra.coinInfo.amountTxt.Text != $"{before}");
            // Rules out a jump straight to the total: a gain of 100 leaves 4 when divided by 16.
            Assert.Equal(0, (int.Parse(extra.coinInfo.amountTxt.Text) - before) % 16);

            Host.Advance(2);
            Assert.Equal(($"{before + 100}", 1), (extra.coinInfo.amountTxt.Text, arrivals));
        }
    }

    [Fact]
    public void The_iris_blocks_taps_and_never_opens_on_a_change_that_began_during_its_wait()
    {
        Start();
        var iris = UIManager.Extra.TransitionScreen;

        var closing = iris.TransitionIn();
        Assert.Equal(1.45f, Host.StepUntil(() => closing.IsCompleted), 0.02f);
        Assert.False(Host.Player.CanReach(Home.playBtn));

        iris.HideAsync().Forget();
        // The hide is still in its opening wait here. The new closing must cancel it, or the iris
        // would open over the change; the mask stays at zero size.
        Host.Advance(0.2f);
        Host.Await(iris.TransitionIn);
        Assert.Equal((true, Vector2.Zero), (iris.IsActive, iris.mask.SizeDelta));

        // Left undisturbed, the same hide opens the iris and makes the button reachable again.
        iris.HideAsync().Forget();
        Assert.Equal(0.9f, Host.StepUntil(() => Host.Player.CanReach(Home.playBtn)), 0.04f);
    }
}
