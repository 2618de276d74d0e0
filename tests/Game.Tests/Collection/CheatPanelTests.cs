/*
 * Follows the cheat panel from the long hold on the avatar, through the code, to its tools for
 * levels, cards and tutorials. HoldAvatar opens the popup, Submit types into it, and Unlock joins
 * both and leaves the panel open for the tools. An accepted code counts until the game is
 * relaunched. The expected code is read from the same config asset that the game uses.
 */
namespace Scuffle.Game.Tests;

public sealed class CheatPanelTests : AlbumTest
{
    private static string Code => Assets.Load<CheatConfig>(CheatConfig.Path).PASSWORD!;

    private static UITopInfo TopBar => UI.CurrentScreen!.Object.GetAll<UITopInfo>().Single();

    private static UIPopupToolCheat Panel => UI.GetPopup<UIPopupToolCheat>()!;

    [Fact]
    public void It_takes_a_long_hold_and_the_exact_code_once_in_a_run()
    {
        Start();
        // Just short of the hold that opens the panel; the default of 3.1 seconds is just long
        // enough.
        HoldAvatar(2.8f);
        Assert.False(UI.CheckPopupShowing());

        HoldAvatar();
        // The code in capitals must be refused: the popup closes, and the tap on the coins below
        // still gives nothing.
        Submit(Code.ToUpperInvariant());
        Assert.False(UI.CheckPopupShowing());
        Player.Tap(TopBar.coinInfo);
        Assert.Equal(0, Save.Resource.Coin);

        HoldAvatar();
        Player.Type(Code);
        // The typed code must not be readable on screen, and the tools stay hidden until it is
        // accepted.
        Assert.False(Player.Sees(Code) || Player.Sees("Max cards"));
        TapAndWait("Unlock");
        ClosePopup();
        Player.Tap(TopBar.coinInfo);
        Assert.Equal(100, Save.Resource.Coin);
        // The second visit shows the tools without asking for the code again.
        HoldAvatar();
        Assert.True(Player.CanReach("Max cards"));

        Assert.DoesNotContain(Host.Logged.Concat(Host.Events()), line => line.Contains(Code));
        Host.Relaunch();
        Assert.False(UIPopupToolCheat.IsCheater);
    }

    /// <summary>
    /// Typed levels are clamped to 1 to 20, and text that is no number counts as 1. Starting at
    /// level 7 shows that bad input really sets level 1 and does not just leave the level alone.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-4", 1)]
    [InlineData("ten", 1)]
    [InlineData("999", 20)]
    public void The_level_is_set_within_the_designed_ones(string typed, int level)
    {
        Start(level: 7);
        Unlock();

        Player.Tap(Panel.levelInputField);
        Player.Type(typed);
        TapAndWait("Set level");

        Assert.Equal(level, MainGame.Instance.levelIndex);
        Assert.Contains(Home.levelItems, item => item.IsActive && item.levelTxt.Text == $"{level}");
        CrashAndRelaunch();
        Assert.Equal(level, Save.Level.levelId);
    }

    [Fact]
    public void The_tools_give_cards_and_end_the_tutorials()
    {
        Start(level: 1, TutorialID.Tut_Shop);
        TapAndWait(Guys);
        Unlock();

        // The order matters: tapping the first name of a list opens it, the second picks from it,
        // and the button then adds the pick.
        foreach (string text in (string[])["NormalGuy", "Wizard", "Add guy", "SusBottle", "BananaPeel", "Add relic"])
            TapAndWait(text);
        Assert.Equal(1, Save.Unit.unitDict[(int)DudeVariant.Wizard].amountCard);
        Assert.Equal([RelicName.BananaPeel], RelicManager.Instance.AllRelics.Keys);
        TapAndWait("Max cards");
        TapAndWait("Tutorials off");
        ClosePopup();

        Assert.True(HasDot(Guys) && HasDot(Relics));
        Assert.False(Cards[(int)DudeVariant.Wizard].lockObj.IsActive);
        CrashAndRelaunch();
        // SusBottle, which Saved reads, was not among the relics before, so its 99 cards show that
        // Max cards also covers relics that were not owned.
        Assert.Equal((99, 99), (Saved(Guys).Cards, Saved(Relics).Cards));
        Assert.True(Save.Tut.IsTutDone(TutorialID.Tut_Shop));
    }

    private void HoldAvatar(float seconds = 3.1f)
    {
        // Single fails the test if the top bar does not hold exactly one such button.
        Player.Hold(TopBar.Object.GetAll<UIButtonCheat>().Single(), seconds);
        Host.Advance(0.5f);
    }

    private void Submit(string code)
    {
        // Nothing is tapped first, so the popup has to open with its code field ready for typing.
        Player.Type(code);
        Player.Press(EditKey.Enter);
        Host.Advance(0.5f);
    }

    private void Unlock()
    {
        HoldAvatar();
        Submit(Code);
    }
}
