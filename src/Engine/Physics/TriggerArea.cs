namespace Scuffle.Engine;

/// <summary>Tells its object's <see cref="ITriggerListener"/> of each collider that begins to touch it, once a frame.</summary>
public sealed class TriggerArea : CircleCollider
{
    private List<CircleCollider> touching = [];
    private List<CircleCollider> touchedBefore = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        touching.Clear();
    }

    protected override void OnLateFrame()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        Physics.OverlapCircle(Object.Position, WorldRadius, LayerMask.All, touching);

        // The listener may switch off this area or a collider that is yet to be reported.
        for (int i = 0; i < touching.Count && IsActive; i++)
        {
            var other = touching[i];
            if (other.IsActive && other.Object != Object && !touchedBefore.Contains(other))
                Object.Get<ITriggerListener>()?.OnTriggerEnter(other);
        }
    }
}
