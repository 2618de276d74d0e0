namespace com.corvane.core;

/// <summary>A container with one instance, which is created and started by its first reader.</summary>
public abstract class Container<T> : Container
    where T : Container<T>, new()
{
    private static readonly RunLocal<Lazy<T>> _lazy = new(() => new Lazy<T>(LazyCreate));

    public static T Instance => Lazy.Value;

    public static Lazy<T> Lazy
    {
        get => _lazy.Value;
        set => _lazy.Value = value;
    }

    /// <summary>A container that already sits in a scene is returned as it is, not started.</summary>
    public static T LazyCreate()
    {
        if (Scenes.FindAll<T>(includeInactive: true) is [var placed, ..])
            return placed;

        var holder = new SceneObject($"[Container] {typeof(T).Name}");
        holder.KeepAcrossScenes();
        var container = holder.Add(new T());
        container.Run(() => Initialize(container));
        return container;
    }

    public static async Task Initialize(T container)
    {
        await container.OnPreInitialize();
        await container.OnInitialize();
        await container.OnPostInitialize();
        container.IsInitialized = true;
    }

    protected virtual Task OnPreInitialize() => Task.CompletedTask;

    protected virtual Task OnInitialize() => ServiceInjecter();

    protected virtual Task OnPostInitialize() => Task.CompletedTask;
}
