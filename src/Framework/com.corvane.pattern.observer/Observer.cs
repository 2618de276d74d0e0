/*
 * Maps each event to one combined delegate: registering adds to it, removing subtracts, and
 * posting invokes it. Keys are compared by equality, so members of different enums with the same
 * number are different events.
 */
using com.corvane.pattern.singleton;

namespace com.corvane.pattern.observer;

/// <summary>The event bus. A post calls the listeners that were registered when it began, in order, before it returns.</summary>
public sealed class Observer : LiveSingleton<Observer>
{
    private readonly Dictionary<object, Action<object?>?> listeners = [];

    public int ListenerCount => listeners.Values.Sum(callbacks => callbacks?.GetInvocationList().Length ?? 0);

    public void RegisterListener(object eventID, Action<object?>? callback) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) + callback;

    public void RemoveListener(object eventID, Action<object?>? callback)
    {
        // Removing the last listener leaves a null entry, which the next post of that event
        // deletes.
        if (listeners.TryGetValue(eventID, out var callbacks))
            listeners[eventID] = callbacks - callback;
    }

    /// <summary>
    /// An exception in a listener reaches the sender, and the listeners after it are not called.
    /// </summary>
    public void PostEvent(object eventID, object? param = null)
    {
        if (listeners.GetValueOrDefault(eventID) is { } callbacks)
            callbacks(param);
        else
            listeners.Remove(eventID);
    }

    public void ClearAllListener() => listeners.Clear();

    protected override void OnDestroy()
    {
        ClearAllListener();
        base.OnDestroy();
    }
}
