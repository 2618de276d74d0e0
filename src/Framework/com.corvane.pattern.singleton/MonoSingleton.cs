namespace com.corvane.pattern.singleton;

/// <summary>A behaviour with one instance, which lives as long as its object.</summary>
public abstract class MonoSingleton<T> : MonoEntity
    where T : MonoSingleton<T>
{
    private static readonly RunLocal<T?> _instance = new(() => null);
    private static readonly RunLocal<bool> applicationIsQuitting = new(() => false);

    /// <summary>Found in the loaded scenes or created. Code that can run at quit reads <see cref="InstanceOrNone"/>.</summary>
    public static T Instance => InstanceOrNone!;

    /// <summary>Null once the type has closed.</summary>
    public static T? InstanceOrNone => Existing ?? (applicationIsQuitting.Value ? null : _instance.Value = FindOrCreate());

    /// <summary>Never searches and never creates.</summary>
    public static T? Existing => _instance.Value is { IsAlive: true } instance ? instance : null;

    protected override void OnCreate()
    {
        // A search may have registered this very object before its turn came.
        if (Existing is { } registered && registered != this)
        {
            Object.Destroy();
            return;
        }

        if (!applicationIsQuitting.Value)
            _instance.Value = (T)this;
        OnInit();
    }

    /// <summary>Runs once, for the object that becomes the instance.</summary>
    protected virtual void OnInit() { }

    protected static void Close()
    {
        applicationIsQuitting.Value = true;
        _instance.Value = null;
    }

    private static T FindOrCreate() =>
        Scenes.FindAll<T>().FirstOrDefault()
        ?? Scenes.Add(new SceneObject(typeof(T).FullName)).Add(Activator.CreateInstance<T>());
}
