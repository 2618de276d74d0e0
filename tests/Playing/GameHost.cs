namespace Scuffle.Playing;

/// <summary>The real game, with its real content, on the headless host.</summary>
public class GameHost : HeadlessHost
{
    /// <summary>A game that has come through start-up and has loaded its main scene.</summary>
    /// <param name="save">Edits a new player's records, which the game then finds on the disk.</param>
    public static GameHost Started(Action<DatasaveManager>? save = null)
    {
        var host = new GameHost();
        if (save is not null)
        {
            host.LoadData();
            save(DataManager.Save);
        }

        host.Relaunch();
        return host;
    }

    /// <summary>Quits any run cleanly, launches, and plays on until the main scene has loaded.</summary>
    public void Relaunch()
    {
        LoadData();
        StepUntil(() => Scenes.Find(nameof(NameSceneEnum.Main)) is not null);
    }

    /// <summary>Plays on until the home screen is current and no change of scene is under way.</summary>
    public void AwaitHome() =>
        StepUntil(() => UIManager.Existing is { CurrentScreen: UIHomeScreen } && !MainGame.Instance.IsChangingScene);

    /// <summary>As <see cref="Relaunch"/>, but stops on the loading screen as soon as tables and records are ready.</summary>
    public void LoadData()
    {
        Launch(new ScuffleGame());
        StepUntil(() => GameManager.Instance is { IsGameInitDone: true });
    }
}
