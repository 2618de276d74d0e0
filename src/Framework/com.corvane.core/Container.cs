/*
 * Keeps services in a table by type, for lookup and for an ordered start. RegisterService just
 * fills the table and ServiceInjecter later awaits its entries by priority, while
 * RegisterAndInitService starts its service at once without waiting for it.
 */
namespace com.corvane.core;

/// <summary>One service for each type under which it was registered.</summary>
public class Container : Behaviour, IContainer
{
    private readonly OrderedDictionary<Type, IService> allServices = [];

    public bool IsInitialized { get; set; }

    public bool HasService<T>() => allServices.ContainsKey(typeof(T));

    public T? GetService<T>() => allServices.GetValueOrDefault(typeof(T)) is T service ? service : default;

    public void RegisterService<T>(T service) => RegisterService(typeof(T), service);

    /// <summary>
    /// The key must be IService or a type that implements it, otherwise the object is logged and
    /// left out. A type already in the table makes Add throw.
    /// </summary>
    public void RegisterService<T>(Type type, T service)
    {
        if (type.IsAssignableTo(typeof(IService)) && service is IService valid)
            allServices.Add(type, valid);
        else
            Log.Error($"[{GetType().Name}] Object '{type.Name}' is not a valid service");
    }

    public void RegisterAndInitService<T>(T service)
    {
        if (typeof(T).IsAssignableTo(typeof(IService)) && service is IService valid)
            valid.OnInitialize().Forget();
        RegisterService(service);
    }

    public void UnregisterService<T>() => allServices.Remove(typeof(T));

    /// <summary>Starts the services that are registered now, one after another.</summary>
    public async Task ServiceInjecter()
    {
        // The sort is stable, so equal priorities start in order of registration. The copied list
        // lets a service register others while it starts; those are not started here.
        foreach (var (index, (type, service)) in allServices.OrderBy(entry => entry.Value.Priority).ToList().Index())
        {
            Log.Info($"Inject Service {index}: <color=green>[{type.Name}] => [{service.GetType().Name}]</color>");
            await service.OnInitialize();
        }
    }
}
