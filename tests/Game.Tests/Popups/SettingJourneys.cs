/*
 * Tests the settings popup: leaving a battle through it, a result that arrives while it is open,
 * and its three switches. The leaving tests play up to a phase, go home by "Home" and then win the
 * same level, to show that nothing of the abandoned battle stays behind. The switch test flips the
 * switches twice and relaunches in between, so each check depends on the flips before it.
 */
using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class SettingJourneys : Journey
{
    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void LeavingInAnyPhasePaysNothingAndTheLevelCanBePlayedAgain(Phase phase)
    {
        Start(level: 2);
        int coins = Coins;
        Choose(LevelMode.Easy);
        Host.PlayUntil(phase);

        OpenSettings();
        Player.Tap("Home");
        Host.AwaitHome();
        // Eight seconds at home give anything left over from the battle, such as a payment or a
        // result popup, the time to show itself.
        Host.Advance(8);
        Assert.Equal((2, coins, 1f), (Save.Level.levelId, Coins, Time.Scale));
        Assert.Null(TopPopup);

        Choose(LevelMode.Easy);
        Win();
    }

    [Fact]
    public void LeavingInTheMiddleOfATutorialTakesItsOverlayAlongAndKeepsItForNextTime()
    {
        Start(level: 1, TutorialID.Tut_Spawn_Ally);
        Choose(LevelMode.Easy);
        Host.PlayUntil(Phase.Deck);
        Host.Deploy();
        Assert.True(TutorialUI.Instance.handRT.IsActive);

        OpenSettings();
        Player.Tap("Home");
        Host.AwaitHome();
        Host.Advance(1);
        Assert.False(TutorialUI.Instance.canvas.IsActive || TutorialUI.Instance.handRT.IsActive);
        // An abandoned tutorial is not reported, so the replay below must report it exactly once.
        Assert.Empty(Host.ReportedTutorials);

        Choose(LevelMode.Easy);
        Win();
        Assert.Equal(["Tut_Spawn_Ally"], Host.ReportedTutorials);
    }

    [Fact]
    public void AResultTakesThePlaceOfTheOpenSettings()
    {
        Start(level: 2);
        Choose(LevelMode.Easy);
        Host.PlayUntil(Phase.Fight);
        OpenSettings();

        var win = Await<UIPopupWin>();
        Host.StepUntil(() => Player.CanReach(win.continueBtn));

        Assert.False(UI.GetPopup<UIPopupSetting>()!.IsActive);
        // The settings and the result share this background, so closing the one must not take it
        // away from the other.
        Assert.True(UI.popupBG.IsActive);
    }

    [Fact]
    public void SwitchesTakeEffectAtOnceAndOutliveTheRun()
    {
        Start(level: 1);
        OpenSettings();
        Assert.True(Player.Sees("v" + Runtime.Version));
        Assert.False(Player.CanReach("Home") || Player.Sees("Tools"));
        AssertSwitches(on: true);

        FlipAll();
        AssertSwitches(on: false);

        CrashAndRelaunch();
        OpenSettings();
        AssertSwitches(on: false);

        FlipAll();
        AssertSwitches(on: true);
    }

    /// <summary>
    /// Each tap reverses a switch, whatever its state. The second afterwards lets the knobs reach
    /// their ends, where AssertSwitches measures them.
    /// </summary>
    private void FlipAll()
    {
        foreach (string name in (string[])["Sound", "Music", "Vibration"])
            Player.Tap(name);
        Host.Advance(1);
    }

    private void AssertSwitches(bool on)
    {
        var items = Await<UIPopupSetting>().Object.GetAll<UISettingItem>();
        Assert.All(items, item => Assert.Equal(on ? 40 : -40, item.iconRT.Offset.X));
        // Missing music compares as not audible, so it passes for off and fails for on.
        Assert.Equal((on, on), (VibrationManager.IsVibrate, MainGame.Instance.musicBG?.source.Mute == false));

        Host.Runtime.Invoke(() => AudioController.Instance.PlaySound("UI/fight"));
        // When off, sounds may still be active, but each must be muted.
        Assert.Equal(on, AudioController.Instance.ActiveSounds.Any(sound => !sound.Mute));
    }
}
