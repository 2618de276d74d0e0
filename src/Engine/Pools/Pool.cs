namespace Scuffle.Engine;

/// <summary>Reuses the instances of one layout. An idle instance stays where it was, inactive, and dies with its scene.</summary>
public sealed class Pool<T>(Layout<T> layout) : IPool
    where T : Element
{
    private readonly List<T> idle = [];
    private readonly List<T> spawned = [];

    /// <summary>Takes an instance as the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public T Spawn(SceneObject parent)
    {
        var instance = Take();
        instance.Object.SetParent(parent);
        return Activate(instance);
    }

    /// <summary>Takes an instance into the active scene.</summary>
    public T Spawn(Vector2 position, float rotation = 0)
    {
        var instance = Take();
        var root = instance.Object;
        if (root.Parent != Scenes.Active)
            root.SetParent(Scenes.Active);
        root.LocalPosition = position;
        root.LocalRotation = rotation;
        return Activate(instance);
    }

    public void DespawnAll()
    {
        while (spawned is [.., var last])
            Release(last);
    }

    void IPool.Release(Element instance) => Release((T)instance);

    void IPool.Forget(Element instance) => _ = spawned.Remove((T)instance) || idle.Remove((T)instance);

    private void Release(T instance)
    {
        if (!spawned.Remove(instance) || !instance.IsAlive)
            return;

        Notify(instance.Object, static pooled => pooled.OnDespawn());
        instance.Object.SetActive(false);
        EndWork(instance);
        idle.Add(instance);
    }

    private T Take()
    {
        if (idle is [.., var instance])
        {
            idle.RemoveAt(idle.Count - 1);

            // The code that despawned it ran on, and may have started more.
            EndWork(instance);
            return instance;
        }

        var fresh = layout.Build();
        fresh.Object.SetActive(false);
        fresh.Object.Origin = (this, fresh);
        return fresh;
    }

    private T Activate(T instance)
    {
        spawned.Add(instance);
        instance.Object.SetActive(true);

        // Being enabled may already have sent it back.
        if (instance.Object.ActiveSelf)
            Notify(instance.Object, static pooled => pooled.OnSpawn());
        return instance;
    }

    private static void EndWork(T instance) =>
        Runtime.Current.Lifecycle.Visit(instance.Object, static element => element.EndWork());

    private static void Notify(SceneObject root, Action<IPooled> notice)
    {
        if (root is IPooled self)
            notice(self);

        foreach (var behaviour in root.Behaviours)
        {
            if (behaviour is IPooled pooled)
                notice(pooled);
        }
    }
}

internal interface IPool
{
    void Release(Element instance);

    /// <summary>A pool outlives scenes, and one destroyed instance would keep its whole scene in memory.</summary>
    void Forget(Element instance);
}
