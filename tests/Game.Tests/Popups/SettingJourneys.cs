using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class SettingJourneys : Journey
{
    public enum Phase
    {
        Deck,
        Spawning,
        Intro,
        Fight,
        Finish,
    }

    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void LeavingInAnyPhasePaysNothingAndTheLevelCanBePlayedAgain(Phase phase)
    {
        Start(level: 2);
        int coins = Coins;
        Choose(LevelMode.Easy);
        PlayUntil(phase);

        OpenSettings();
        Player.Tap("Home");
        AwaitHome();
        Host.Advance(8);
        Assert.Equal((2, coins, 1f), (Save.Level.levelId, Coins, Time.Scale));
        Assert.Null(TopPopup);

        Choose(LevelMode.Easy);
        Win();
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
        Assert.Equal((on, on), (VibrationManager.IsVibrate, MainGame.Instance.musicBG?.source.Mute == false));

        Host.Runtime.Invoke(() => AudioController.Instance.PlaySound("UI/fight"));
        Assert.Equal(on, AudioController.Instance.ActiveSounds.Any(sound => !sound.Mute));
    }

    private void PlayUntil(Phase phase)
    {
        Host.AwaitDeck();
        if (phase is Phase.Deck)
            return;

        Host.FillDeck();
        Host.Deploy();
        Host.SpawnGuys();
        if (phase is Phase.Intro)
            Player.TapWhenReady(Host.GameScreen.SpawnDeck.fightBtn);
        if (phase >= Phase.Fight)
            Host.StartFight();
        if (phase is Phase.Finish)
            Host.StepUntil(() => LevelController.Combat.IsLastUnit && Time.Scale < 0.5f, 60);
    }
}
