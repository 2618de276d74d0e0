namespace Scuffle.Engine;

/// <summary>For the root of a pooled layout, or a behaviour on it.</summary>
public interface IPooled
{
    /// <summary>Runs once the object is placed and active.</summary>
    void OnSpawn() { }

    void OnDespawn() { }
}
