namespace Scuffle.Engine;

/// <summary>A function that builds and wires an object tree. It holds no state, so it can be a plain static.</summary>
public abstract class Layout : Asset
{
    /// <summary>Ends the address of every layout.</summary>
    public const string Extension = ".layout";

    /// <summary>A new tree, in no scene yet.</summary>
    public abstract Element Build();

    /// <summary>A new tree under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Build().Object;
        root.SetParent(parent ?? Scenes.Active);
        return root;
    }
}

/// <typeparam name="T">The root of the tree, or its main behaviour.</typeparam>
public sealed class Layout<T>(Func<T> build) : Layout
    where T : Element
{
    private static readonly RunLocal<Dictionary<Layout<T>, Pool<T>>> pools = new(() => []);

    /// <summary>The pool that the whole run shares for this layout.</summary>
    public Pool<T> Pool => pools.Value.TryGetValue(this, out var pool) ? pool : pools.Value[this] = new Pool<T>(this);

    public override T Build() => build();
}
