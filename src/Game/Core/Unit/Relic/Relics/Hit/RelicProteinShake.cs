/// <summary>
/// Hits the living target for multiplied damage and sends it flying away from the carrier.
/// Completion follows after the pose, or at once if there is nobody to hit, so that the carrier is
/// not left waiting.
/// </summary>
public sealed class RelicProteinShake()
    : StrikeRelic(chancePercentByLevel: [10, 10, 15], atkMultiplierByLevel: [1.2f, 1.3f, 1.4f])
{
    public float forceMultiplier = 1.5f;
    public Layout<SceneObject>? specialAttackVfxPrefab;

    public override RelicName GetRelicName() => RelicName.ProteinShake;

    public override void Execute()
    {
        if (LivingTarget is not { } target)
        {
            Complete();
            return;
        }

        target.TakeDamage(Owner, StrikeDamage);
        target.ApplyKnockbackFlyFrom(Owner.Position, forceMultiplier);
        Spawn(specialAttackVfxPrefab, target.Position);
        CompleteAfterPose();
    }
}
