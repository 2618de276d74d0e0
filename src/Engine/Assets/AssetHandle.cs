namespace Scuffle.Engine;

/// <summary>The outcome of a catalogue load.</summary>
public sealed class AssetHandle<T>
    where T : class
{
    private T? result;

    internal AssetHandle(Func<T> load)
    {
        try
        {
            result = load();
        }
        catch (ContentException failure)
        {
            Failure = failure;
        }
    }

    public ContentException? Failure { get; }

    public bool Succeeded => Failure is null;

    /// <summary>Loaded and not yet released.</summary>
    public bool IsValid => result is not null;

    /// <summary>Throws the failure of a load that did not succeed.</summary>
    public T Result => result ?? throw (Failure ?? (Exception)new InvalidOperationException("The handle has been released."));

    public void Release() => result = null;
}
