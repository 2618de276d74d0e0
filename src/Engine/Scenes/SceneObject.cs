using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>A node of the scene tree: a name, a transform, children and behaviours.</summary>
public partial class SceneObject(string? name = null) : Element
{
    private List<SceneObject>? children;
    private List<Behaviour>? behaviours;
    private bool isActive;
    private bool isDestroyed;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. Do not rearrange them while walking this.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(behaviours);

    public sealed override SceneObject Object => this;

    public sealed override bool IsActive => isActive;

    /// <summary>This object's own switch, whatever its ancestors'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?.children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether what this hangs from is active; a scene hangs from the run itself.</summary>
    private protected virtual bool HasActiveParent => Parent is { isActive: true };

    /// <summary>True from the first callback of its destruction on, while <see cref="Element.IsAlive"/> still holds.</summary>
    private bool IsDying => isDestroyed || Parent is { IsDying: true };

    public void SetActive(bool active)
    {
        ActiveSelf = active && IsAlive && !isDestroyed;
        RefreshActive();
    }

    /// <summary>Becomes the last child, keeping its local placement. A destroyed parent takes this with it.</summary>
    public void SetParent(SceneObject parent)
    {
        if (parent.IsDying)
            DestroyNow();
        if (!IsAlive)
            return;

        Parent?.children?.Remove(this);
        Parent = parent;
        (parent.children ??= []).Add(this);
        InvalidateTransform();
        RefreshActive();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes this out of its scene, to live until the run ends.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Persistent);

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        (behaviours ??= []).Add(behaviour);
        behaviour.SyncLifecycle();
        return behaviour;
    }

    /// <summary>This object if it is a <typeparamref name="T"/>, else its first behaviour that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>Looks at this object, then at each ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this object and below it, inactive ones included, parents first. Not for per-frame use.</summary>
    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        AddMatches(found);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public sealed override void DestroyNow()
    {
        if (!IsAlive || isDestroyed)
            return;

        isDestroyed = true;
        SetActive(false);
        Runtime.Current.Lifecycle.Visit(this, static element =>
        {
            // An earlier callback may have moved it to safety.
            if (element.Object.IsDying)
                element.Die();
        });
        Parent?.children?.Remove(this);
    }

    public override string ToString() => Parent is null or Scene ? Name : $"{Parent}/{Name}";

    internal void Forget(Behaviour behaviour) => behaviours?.Remove(behaviour);

    internal void CollectElements(List<Element> into)
    {
        foreach (var child in Children)
            child.CollectElements(into);
        into.Add(this);
        foreach (var behaviour in Behaviours)
            into.Add(behaviour);
    }

    private protected void RefreshActive()
    {
        // Flags first, callbacks after: a callback sees the whole tree in its new state.
        if (SpreadActive())
            Runtime.Current.Lifecycle.Visit(this, static element => element.SyncLifecycle());
    }

    private bool SpreadActive()
    {
        if (isActive == (ActiveSelf && HasActiveParent))
            return false;

        isActive = !isActive;
        UpdateDrawList();
        foreach (var child in Children)
            child.SpreadActive();
        return true;
    }

    private void AddMatches<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        if (behaviours is not null)
            found.AddRange(behaviours.OfType<T>());
        foreach (var child in Children)
            child.AddMatches(found);
    }
}
