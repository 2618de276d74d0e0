/// <summary>
/// Hits the units around the target's position for multiplied damage, then completes after the
/// pose. Only the spot matters, so the target need not be alive; with none at all the attack
/// completes at once.
/// </summary>
public sealed class RelicTRexBone() : StrikeRelic(chancePercentByLevel: [10, 10, 15], atkMultiplierByLevel: [1.3f, 1.4f, 1.5f])
{
    public float aoeRadius = 2;
    public required LayerMask enemyLayer;
    public Layout<SceneObject>? slamVfxPrefab;

    public override RelicName GetRelicName() => RelicName.TRexBone;

    public override void Execute()
    {
        if (Owner.Target is not { Transform.Position: var center })
        {
            Complete();
            return;
        }

        Strike(Victims.InCircle(Owner, center, aoeRadius, enemyLayer));
        Spawn(slamVfxPrefab, center);
        CompleteAfterPose();
    }
}
