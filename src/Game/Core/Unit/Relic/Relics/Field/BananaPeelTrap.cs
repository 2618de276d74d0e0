/// <summary>Lies for a while, and sends whoever steps on it flying.</summary>
public sealed class BananaPeelTrap : Behaviour, IPooled, ITriggerListener
{
    /// <summary>Long enough for a second pair of feet.</summary>
    private const float SecondsAfterCatch = 0.1f;

    public required TriggerArea triggerCollider;
    public required LayerMask enemyLayer;
    public Layout<SceneObject>? slipVfxPrefab;
    public float lifeTime = 3;

    private UnitBase? owner;
    private float forceMultiplier;

    /// <summary>
    /// Needed after each spawn: nothing here clears the owner on despawn, and a trap that has none
    /// catches nobody.
    /// </summary>
    public void Setup(UnitBase owner, float forceMultiplier) => (this.owner, this.forceMultiplier) = (owner, forceMultiplier);

    public void OnSpawn() => CallAfter(lifeTime, Despawn);

    public void Despawn() => Object.Despawn();

    public void OnTriggerEnter(CircleCollider other)
    {
        if (!enemyLayer.Contains(other.Layer) || other.Object.Get<UnitBase>() is not { IsDead: false } unit)
            return;
        // Compares unit types, not the units themselves, so others of the owner's type walk over
        // it too.
        if (owner is null || unit.data.type == owner.data.type)
            return;

        unit.ApplyKnockbackFlyFrom(Object.Position, forceMultiplier);
        slipVfxPrefab?.Pool.Spawn(Object.Position);
        // Drops the pending lifetime call before the short one is set. Another catch within the
        // 0.1 seconds starts that wait anew.
        CancelCall(Despawn);
        CallAfter(SecondsAfterCatch, Despawn);
    }
}
