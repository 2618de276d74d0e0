namespace Scuffle.Engine;

/// <summary>Rules attached to a <see cref="SceneObject"/>.</summary>
public abstract class Behaviour : Element
{
    private SceneObject? owner;

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    /// <summary>The object, for a behaviour that sits on a widget.</summary>
    public Widget Widget => (Widget)Object;

    public sealed override bool IsActive => Enabled && owner is { IsActive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value && IsAlive;
            SyncLifecycle();
        }
    } = true;

    internal bool IsAttached => owner is not null;

    /// <summary>Destroys only this behaviour; its object stays.</summary>
    public sealed override void DestroyNow()
    {
        Enabled = false;
        Die();
        owner?.Forget(this);
    }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} already sits on {owner.Name}.");
        owner = target;
    }
}
