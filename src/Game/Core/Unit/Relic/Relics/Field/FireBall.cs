/// <summary>Falls on a spot, whoever stands there by then.</summary>
public sealed class FireBall : Behaviour
{
    public float travelTime = 2;
    public float explosionRadius = 2.5f;
    public required LayerMask enemyLayer;
    public Layout<SceneObject>? explosionVfx;

    /// <summary>Points right, and is turned the way it falls.</summary>
    public required SceneObject body;

    private UnitBase? owner;
    private Vector2 startPos;
    private Vector2 endPos;
    private int damage;

    /// <summary>
    /// Stores everything before Fall, which reads both ends of the path for the angle and the move.
    /// </summary>
    public void Init(UnitBase owner, Vector2 start, Vector2 end, int damage)
    {
        (this.owner, startPos, endPos, this.damage) = (owner, start, end, damage);
        Object.Position = start;
        Fall();
    }

    public void Fall()
    {
        body.LocalRotation = (endPos - startPos).Angle();
        // The end point is fixed by now, so a target that walks off within travelTime can escape.
        // The explosion hangs on the end of this move.
        Object.MoveTo(endPos, travelTime).Eased(Ease.Flash).OnComplete(Explode);
    }

    public void Explode()
    {
        // Without an owner nobody is credited with damage, so none is dealt, but the effect and
        // the despawn still follow.
        if (owner is not null)
            Burn(owner);
        explosionVfx?.Pool.Spawn(Object.Position);
        MainGame.Cam.Feedback.ShakeCamera();
        Object.Despawn();
    }

    private void Burn(UnitBase caster)
    {
        // The list belongs to Victims: another search inside this loop would change it underneath.
        foreach (var victim in Victims.InCircle(caster, Object.Position, explosionRadius, enemyLayer))
        {
            victim.TakeDamage(caster, damage);
            Log.Info($"FireBall explode: {victim.Object.Name} - {damage}");
        }
    }
}
