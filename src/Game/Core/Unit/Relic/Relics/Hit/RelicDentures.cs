/// <summary>
/// Bites the living target for multiplied damage. No target at all completes the attack at once;
/// one that LivingTarget rejects takes no bite, yet the pose is still held. Each path must
/// complete, since the carrier waits for it.
/// </summary>
public sealed class RelicDentures() : StrikeRelic(chancePercentByLevel: [10, 10, 15], atkMultiplierByLevel: [1.1f, 1.2f, 1.3f])
{
    private const float BiteHeight = 3;

    public Layout<SceneObject>? biteVfxPrefab;

    public override RelicName GetRelicName() => RelicName.Dentures;

    public override void Execute()
    {
        if (Owner.Target is null)
        {
            Complete();
            return;
        }

        if (LivingTarget is { } target)
        {
            target.TakeDamage(Owner, StrikeDamage);
            Spawn(biteVfxPrefab, target.Position + new Vector2(0, BiteHeight));
        }

        CompleteAfterPose();
    }
}
