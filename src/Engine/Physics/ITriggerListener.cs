namespace Scuffle.Engine;

/// <summary>For a behaviour on the same object as a <see cref="TriggerArea"/>.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(CircleCollider other);
}
