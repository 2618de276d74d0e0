/// <summary>
/// Throws sand toward the target and stuns those in a box before the carrier, bosses excepted.
/// </summary>
public sealed class RelicPocketSand() : ChanceRelic(chancePercentByLevel: [2, 3, 4])
{
    public float stunDuration = 2;
    public float range = 3;
    public float width = 1.5f;
    public required LayerMask enemyLayer;
    public Layout<SceneObject>? sandVfxPrefab;

    public override RelicName GetRelicName() => RelicName.PocketSand;

    public override void Execute()
    {
        if (Owner.Target is not { } target)
            return;

        // A target that is not a unit gives no direction here, so the sand goes right.
        var direction = target is UnitBase unit ? Owner.Position.DirectionTo(unit.Position) : Vector2.UnitX;
        // Half the range ahead, so that the box begins at the carrier: with a range of 3 its
        // centre is 1.5 away.
        var center = Owner.Position + direction * range / 2;
        foreach (var victim in Victims.InBox(Owner, center, new Vector2(range, width), direction.Angle(), enemyLayer))
        {
            if (victim.data.type is not UnitType.Boss)
                victim.ApplyStun(stunDuration);
        }

        Spawn(sandVfxPrefab, center, direction.Angle());
    }
}
