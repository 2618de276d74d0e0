/*
 * Tests the level select, the hint about unspent meat and the reward display as a player meets
 * them in the running game. The level select tests change the rows of the loaded level config
 * before "PLAY" is tapped, so that the popup is built from them. The tutorial tests name a
 * tutorial when they start and later ask the save whether it is done. The reward display is opened
 * by code through Show.
 */
using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class PopupTests : Journey
{
    [Fact]
    public void LevelSelectShowsEachRowWithItsEnemies()
    {
        Start(level: 4);
        var rows = MainGame.Instance.LevelConfig.selectDatas;
        // Boss and chicken share id 0, so the right names appear only if the unit type is looked
        // at as well. The second row is left without units to show that it then gets no preview.
        rows[0].unitDatas = [new() { unitType = UnitType.Boss, id = 0, count = 1 }, new() { id = 0, count = 12 }];
        rows[1].unitDatas = [];
        Player.TapWhenReady("PLAY");
        var items = Await<UIPopupSelectLevel>().selectItems;

        // The popup can hold more items than the level has rows, so the inactive ones are filtered
        // out.
        Assert.Equal(["Easy", "Normal", "Bonus"], items.Where(item => item.IsActive).Select(item => item.modeTxt.Text));
        Assert.Equal([items[2]], items.Where(item => item.adsObj.IsActive));
        Assert.Equal("1x King Rooster\n12x Chicken\n", items[0].infoTxt.Text);
        Assert.Equal("preview_boss_0", items[0].unitPreview.Sprite?.Name);
        Assert.Null(items[1].unitPreview.Sprite);
    }

    [Theory]
    [InlineData(UnitType.Boss, true)]
    [InlineData(UnitType.Enemy, false)]
    public void ARowWithABossAnnouncesItAsTheLevelLoads(UnitType escort, bool roars)
    {
        Start(level: 4);
        // The boss stands second, behind five others, so looking at the first entry alone would
        // miss it. The Enemy case has the same shape and must stay silent.
        MainGame.Instance.LevelConfig.selectDatas[0].unitDatas =
            [new() { id = 0, count = 5 }, new() { unitType = escort, id = 0, count = 1 }];
        Player.TapWhenReady("PLAY");
        Await<UIPopupSelectLevel>();
        Host.Advance(0.5f);

        Player.Tap("Easy");

        var roar = MainGame.Sound.sfxBossSelects;
        // Checked straight after the tap, with no time advanced, so the roar has to begin while
        // the scene is still changing.
        Assert.True(MainGame.Instance.IsChangingScene);
        Assert.Equal(roars, AudioController.Instance.ActiveSounds.Any(sound => roar.Contains(sound.Clip!)));
    }

    [Fact]
    public void TheSelectTutorialAllowsOnlyTheFirstRow()
    {
        Start(level: 3, TutorialID.Tut_Select_Level);
        Player.TapWhenReady("PLAY");
        Host.Advance(1);
        Assert.False(Player.CanReach("Hard"));

        Player.Tap("Easy");
        Host.AwaitDeck();
        Assert.True(Save.Tut.IsTutDone(TutorialID.Tut_Select_Level));
        Assert.False(TutorialUI.Instance.panel.IsActive);
    }

    [Theory]
    [InlineData("Fight", true)]
    [InlineData("Spawn More", false)]
    public void TheMeatHintEndsItsHighlightAndTheSpawnTutorialEitherWay(string answer, bool fights)
    {
        Start(level: 1, TutorialID.Tut_Spawn_Ally);
        Choose(LevelMode.Easy);
        Host.AwaitDeck();
        Host.FillDeck();
        Host.Deploy();
        // One tap leaves meat over, which is what makes the fight button bring up the hint.
        Host.SpawnGuys(taps: 1);
        Player.TapWhenReady(Host.GameScreen.SpawnDeck.fightBtn);
        Await<UIPopupUseMeat>();
        var counter = Host.GameScreen.MeatInfo.Object;
        // The counter has its own sorting only while it is highlighted, so null further down means
        // that the highlight is gone.
        Assert.NotNull(counter.Sorting);

        Player.TapWhenReady(answer);
        Host.Advance(0.5f);
        Assert.Null(counter.Sorting);
        Assert.Equal(fights, Host.GameScreen.Battle.IsActive);
        // "Spawn More" goes back to spawning, so the fight is started here, and the tutorial must
        // be done by then in both cases.
        if (!fights)
            Host.StartFight();
        Assert.True(Save.Tut.IsTutDone(TutorialID.Tut_Spawn_Ally));
        Assert.False(Player.Sees("Tap to spawn guys"));
    }

    [Fact]
    public void TheRewardDisplayShowsOnlyItsOwnRewardsHoweverTheLastWasClosed()
    {
        Start(level: 1);
        Show("Resource_Coin_90|Unit_Dude_2_4");
        // Closes the popup from outside, not by its own button, so its next opening has to clear
        // the old tiles.
        Host.Runtime.Invoke(UI.CloseAllPopup);

        // The unreadable entry is skipped and two tiles remain. The guy shows his count of 2,
        // while the relic hides its 9.
        var popup = Show("Unit_Dude_3_2|Nonsense|Relic_FireBall_9");
        var tiles = popup.rewardHolder.GetAll<UIRewardItem>().FindAll(tile => tile.IsActive);
        Assert.Equal(["3", "5"], tiles.Select(tile => tile.icon.Sprite?.Name));
        Assert.Equal(["2"], tiles.Where(tile => tile.amountTxt.IsActive).Select(tile => tile.amountTxt.Text));

        Show("");
        Assert.True(TopPopup is null && Player.CanReach("PLAY"));
    }

    private UIPopupShowReward Show(string rewards) => Host.Await(() => UI.ShowPopup<UIPopupShowReward>(rewards));
}
