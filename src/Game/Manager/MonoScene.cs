/// <summary>Loads and unloads scenes. An added scene is the active one by the time its <c>onDone</c> runs.</summary>
public sealed class MonoScene : MonoSingleton<MonoScene>
{
    public const string SceneExtension = ".scene";

    private Scene? levelHandle;

    // The run owns this work: the load replaces the scene that this object lives in.
    public void LoadMainScene(Action? onDone = null) => Scenes.Persistent.Run(async () =>
    {
        await Scenes.LoadAsync(nameof(NameSceneEnum.Main), SceneMode.Single);
        onDone?.Invoke();
    });

    public void LoadGameScene(Action? onDone = null) => AddScene(nameof(NameSceneEnum.Gameplay), onDone);

    public void LoadHomeScene(Action? onDone = null) => AddScene(nameof(NameSceneEnum.Home), onDone);

    public void LoadCreativeScene(int id, Action? onDone = null) => AddScene(CreativeName(id), onDone);

    public void LoadLevelScene(int levelId, Action? onDone = null) => Run(async () =>
    {
        try
        {
            levelHandle = await Scenes.LoadAsync($"Level/Level {levelId}{SceneExtension}", SceneMode.Additive);
        }
        catch (ContentException)
        {
            levelHandle = null;
        }

        OnSceneMapLoaded(levelHandle, onDone);
    });

    public void RemoveScene(NameSceneEnum sceneEnum) => Remove(sceneEnum.ToString());

    public void RemoveCreativeScene(int id) => Remove(CreativeName(id));

    public void RemoveLevelScene() => Run(async () =>
    {
        SetActiveScene(NameSceneEnum.Main);
        if (levelHandle is not { IsAlive: true })
            return;

        await Scenes.UnloadAsync(levelHandle);
        Log.Info("Level Scene unloaded.");
    });

    public void SetActiveScene(NameSceneEnum sceneEnum) => SetActiveScene(sceneEnum.ToString());

    public void SetActiveScene(string sceneName)
    {
        if (Scenes.Find(sceneName) is not { } scene)
        {
            Log.Error($"Scene not valid or not loaded: {sceneName}");
            return;
        }

        Scenes.Active = scene;
        Log.Info($"Scene set to active: {sceneName}");
    }

    private static void OnSceneMapLoaded(Scene? handle, Action? onDone)
    {
        if (handle is null)
        {
            Log.Error("Failed to load scene.");
            return;
        }

        Log.Info("Map scene loaded successfully!");
        Scenes.Active = handle;
        onDone?.Invoke();
    }

    private static string CreativeName(int id) => $"{NameSceneEnum.Creative} {id}";

    private void AddScene(string name, Action? onDone) => Run(async () =>
    {
        await Scenes.LoadAsync(name, SceneMode.Additive);
        SetActiveScene(name);
        onDone?.Invoke();
    });

    // The scene stays the active one to its end, or what it spawns in its last frame would be left behind in Main.
    private void Remove(string name) => Run(async () =>
    {
        if (Scenes.Find(name) is { } scene)
            await Scenes.UnloadAsync(scene);
        SetActiveScene(NameSceneEnum.Main);
    });
}
