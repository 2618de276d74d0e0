namespace QuorinSDK.Singletons;

/// <summary>A behaviour that is found in the loaded scenes on first use, or created when they have none.</summary>
public abstract class MonoSingletonSdk<T> : Behaviour
    where T : MonoSingletonSdk<T>, new()
{
    private static readonly RunLocal<T?> instance = new(() => null);

    public static T Instance => Existing ?? (instance.Value = FindOrCreate());

    /// <summary>Never searches and never creates.</summary>
    public static T? Existing => instance.Value is { IsAlive: true } alive ? alive : null;

    private static T FindOrCreate()
    {
        string name = typeof(T).Name;
        Log.Info($"Dont has InstanceOf {name} class");
        return Scenes.FindAll<T>(includeInactive: true).FirstOrDefault()
            ?? Scenes.Add(new SceneObject($"{name} Singleton").Add(new T()));
    }
}
