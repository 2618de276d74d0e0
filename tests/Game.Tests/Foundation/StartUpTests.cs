/*
 * Follows the game from the loading bar to the main scene, through starts that fail, and through
 * clearing data and changing scenes. The start tests watch the labels and scenes that a player
 * would see, and the failing ones also compare the stored records before and after. The last test
 * uses an empty host with blank scenes of its own, so that MonoScene is tried without the real
 * ones.
 */
using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_bar_fills_then_the_main_scene_replaces_the_first_with_the_saved_settings_applied()
    {
        using var host = Records.Load(("SettingSave", """{"sound":true,"music":true,"vibrate":true,"saveVersion":1}"""));
        // Fetched while the first scene is up, so the check below shows that this same object
        // outlived it.
        var audio = AudioController.Instance;
        host.StepUntil(() => host.Player.Sees("50%"));
        Assert.Null(Scenes.Find("Main"));

        host.StepUntil(() => Scenes.Find("Main") is not null);
        Assert.Null(Scenes.Find("Splash"));
        Assert.True(audio.IsAlive && DataManager.Save.IsAlive && DataManager.Base.IsAlive && VibrationManager.IsVibrate);
        Assert.False(Log.IsEnabled);
    }

    /// <summary>
    /// A null text takes the file away, while "{ broken" leaves one that does not parse.
    /// </summary>
    [Theory]
    [InlineData("Config/GameConfig.json", null, "Config/GameConfig")]
    [InlineData("Config/Level/Level_3.json", "{ broken", "Level_3")]
    public void A_failed_start_names_its_cause_and_leaves_the_save_alone(string file, string? text, string cause)
    {
        using var host = Records.Load(("LevelSave", """{"levelId":7}"""));
        host.Quit();
        // Taken after a clean quit, so the failed start is measured against records that the game
        // wrote itself.
        var before = host.Stored();
        (host.Content[file], host.ExpectsFailures) = (text, true);

        host.Launch(new ScuffleGame());
        host.Advance(5);
        // Losing focus, regaining it and quitting are all gone through, to show that none of them
        // writes over the records after a failed start.
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(true);
        Assert.Contains(Sight.Labels(), label => label.Text.Contains(cause));
        // The percentage has to be gone, so that the player is not left watching a bar that will
        // not fill.
        Assert.DoesNotContain(Sight.Labels(), label => label.Text.EndsWith('%'));
        Assert.Null(Scenes.Find("Main"));

        host.Quit();
        Assert.Equal(before, host.Stored());
        Assert.IsType<ContentException>(Assert.Single(host.Failures));
    }

    [Fact]
    public void Clearing_the_data_spares_a_file_that_is_held_and_the_records_in_memory()
    {
        using var host = Records.Load(("LevelSave", """{"levelId":7}"""));
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "old", "older"));
        string lockFile = Path.Combine(host.DataFolder, "instance.lock");
        // Opened without sharing, so the file is held while ClearData runs. The nested folders
        // beside it still have to go.
        using var held = new FileStream(lockFile, FileMode.Create, FileAccess.Write, FileShare.None);

        DataManager.ClearData();
        Assert.Equal([lockFile], Directory.GetFileSystemEntries(host.DataFolder));
        Assert.All(host.Stored().Values, Assert.Null);

        host.LoadData();
        // The stored texts are gone, so the 7 has to come from the record still in memory.
        Assert.Equal(7, DataManager.Save.Level.levelId);
    }

    [Fact]
    public void An_added_scene_is_active_when_its_caller_hears_and_removing_it_returns_to_the_main_one()
    {
        using var host = HeadlessHost.Empty(catalogue =>
        {
            // Level 2 has a scene and level 1 has none, which gives one load below that must fail.
            foreach (string name in (string[])["Main", "Gameplay", "Level/Level 2" + MonoScene.SceneExtension])
                catalogue.AddScene(name, _ => { });
        });
        List<string> active = [];
        void Then(Action<MonoScene, Action> change)
        {
            // The name is noted inside the callback, so it shows which scene was active at the
            // moment the caller heard.
            change(MonoScene.Instance, () => active.Add(Scenes.Active.Name));
            host.Step(2);
        }

        Then((scenes, done) => scenes.LoadMainScene(done));
        Then((scenes, done) => scenes.LoadGameScene(done));
        Then((scenes, _) => scenes.RemoveScene(NameSceneEnum.Gameplay));
        Then((scenes, done) => scenes.LoadLevelScene(1, done));
        Then((scenes, done) => scenes.LoadLevelScene(2, done));
        Then((scenes, _) => scenes.RemoveLevelScene());

        // Three names from four loads: the failed load of level 1 does not call back, and the
        // removals were given no callback.
        Assert.Equal(["Main", "Gameplay", "Level/Level 2.scene"], active);
        Assert.Equal(("Main", null), (Scenes.Active.Name, Scenes.Find("Gameplay") ?? Scenes.Find(active[2])));
        Assert.Contains("Failed to load scene.", host.Logged);
    }
}
