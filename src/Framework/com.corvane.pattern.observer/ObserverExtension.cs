namespace com.corvane.pattern.observer;

/// <summary>The bus as every behaviour sees it. Safe at quit, when the bus may have gone first.</summary>
public static class ObserverExtension
{
    public static void RegisterListener(this Element listener, object eventID, Action<object?>? callback) =>
        Observer.InstanceOrNone?.RegisterListener(eventID, callback);

    public static void RemoveListener(this Element listener, object eventID, Action<object?>? callback) =>
        Observer.Existing?.RemoveListener(eventID, callback);

    public static void PostEvent(this Element sender, object eventID, object? param = null) =>
        Observer.InstanceOrNone?.PostEvent(eventID, param);
}
