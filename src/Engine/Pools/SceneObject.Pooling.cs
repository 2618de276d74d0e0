namespace Scuffle.Engine;

public partial class SceneObject
{
    internal (IPool Pool, Element Instance)? Origin { get; set; }

    /// <summary>Returns this to its pool and ends its work; a second call does nothing. Without a pool it is destroyed.</summary>
    public void Despawn()
    {
        if (Origin is var (pool, instance))
            pool.Release(instance);
        else
            Destroy();
    }
}
