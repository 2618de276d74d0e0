/*
 * Holds the loaded scenes and the persistent one, and changes the loaded set through a queue.
 * LoadAsync and UnloadAsync wrap a change in an action and return a task; ApplyRequests runs the
 * queued actions, which settle those tasks. LoadNow, UnloadNow and DestroyAll make their change at
 * once instead.
 */
namespace Scuffle.Engine;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>The loaded scenes. Loads and unloads happen at the start of the next frame, in the order asked.</summary>
public static class Scenes
{
    private static readonly RunLocal<List<Scene>> loaded = new(() => []);
    private static readonly RunLocal<Queue<Action>> requests = new(() => []);
    private static readonly RunLocal<Scene?> active = new(() => null);
    private static readonly RunLocal<Scene> persistent = new(OpenPersistent);

    /// <summary>Holds what is kept across scene loads.</summary>
    public static Scene Persistent => persistent.Value;

    /// <summary>Where new root objects go.</summary>
    public static Scene Active
    {
        // An unset or dead choice falls back to the first loaded scene, then to Persistent, so the
        // result is never null.
        get => active.Value is { IsAlive: true } scene ? scene : loaded.Value.FirstOrDefault() ?? Persistent;
        set => active.Value = value;
    }

    /// <summary>Puts a tree in the active scene, which brings it to life.</summary>
    public static T Add<T>(T element)
        where T : Element
    {
        element.Object.SetParent(Active);
        return element;
    }

    public static Scene? Find(string name) => loaded.Value.Find(scene => scene.Name == name);

    /// <summary>Searches every loaded scene: not for per-frame use.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. All().SelectMany(scene => scene.GetAll<T>()).Where(found =>
            found is Element { IsAlive: true } element && (includeInactive || element.Object.IsActive))];

    public static Task<Scene> LoadAsync(string name, SceneMode mode) => Request(() => LoadNow(name, mode));

    public static Task UnloadAsync(Scene scene) => Request(() => UnloadNow(scene));

    internal static Scene LoadNow(string name, SceneMode mode)
    {
        var build = Assets.Catalogue.SceneAt(name);
        var scene = new Scene(name);
        // The new scene is not listed yet, so UnloadAll spares it; if the lookup above throws, the
        // old scenes stay loaded.
        if (mode is SceneMode.Single)
            UnloadAll();

        loaded.Value.Add(scene);
        build(scene);
        scene.Open();
        return scene;
    }

    internal static void ApplyRequests()
    {
        // The count is read once: if two requests wait and the first adds a third, two run now and
        // the third waits for the next call.
        for (int left = requests.Value.Count; left > 0; left--)
            requests.Value.Dequeue()();
    }

    internal static void Notify(AppNotice notice)
    {
        foreach (var scene in All())
            Runtime.Current.Lifecycle.Visit(scene, element => element.Notify(notice));
    }

    internal static void DestroyAll()
    {
        UnloadAll();
        Persistent.DestroyNow();
    }

    /// <summary>
    /// A fresh array, so a callback that loads or unloads does not disturb a loop over it.
    /// </summary>
    private static Scene[] All() => [Persistent, .. loaded.Value];

    private static Task<Scene> Request(Func<Scene> change)
    {
        var done = new TaskCompletionSource<Scene>();
        requests.Value.Enqueue(() =>
        {
            // A failure goes to whoever awaits the task, and the requests behind it still run.
            try
            {
                done.SetResult(change());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    private static void UnloadAll()
    {
        while (loaded.Value is [.., var last])
            UnloadNow(last);
    }

    private static Scene UnloadNow(Scene scene)
    {
        // Delisted and no longer active before it is destroyed, so teardown code that asks for
        // Active is not given this scene.
        loaded.Value.Remove(scene);
        if (active.Value == scene)
            active.Value = null;
        scene.DestroyNow();
        return scene;
    }

    private static Scene OpenPersistent()
    {
        var scene = new Scene(nameof(Persistent));
        scene.Open();
        return scene;
    }
}
