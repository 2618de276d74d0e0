namespace Scuffle.Engine;

/// <summary>Something that takes up room in the <see cref="Crowd"/> while it is enabled.</summary>
public abstract class CrowdMember : Behaviour
{
    private protected CrowdMember() => Body = new CrowdBody(this) { Radius = 0.5f };

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius
    {
        get => Body.Radius;
        set => Body.Radius = value;
    }

    private protected CrowdBody Body { get; }

    protected override void OnEnable() => Crowd.Current.Add(Body);

    protected override void OnDisable() => Crowd.Current.Remove(Body);
}
