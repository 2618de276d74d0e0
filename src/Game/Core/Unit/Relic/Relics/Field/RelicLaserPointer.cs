/// <summary>Once fired, beams and pauses in turn until it is ended.</summary>
public sealed class RelicLaserPointer : RelicBase
{
    public float damagePercent = 0.35f;
    public float[] tickIntervalByLevel = [0.3f, 0.25f, 0.2f];
    public float laserDuration = 5;
    public float cooldown = 12;
    public float range = 6;
    public required LayerMask enemyLayer;
    public required LineView laserLine;
    public required SceneObject laserEndVfx;
    public SceneObject? laserStartPoint;

    /// <summary>From the feet of a carrier who faces right. Bodies are hit on the ground; the beam is drawn up here.</summary>
    public Vector2 muzzle;

    private Routine? loop;

    private Vector2 Start => laserStartPoint?.Position ?? Owner.Position;

    /// <summary>
    /// Without a target the beam points right, whichever way the carrier faces.
    /// </summary>
    private Vector2 Aim => Owner.Target is { } target ? Start.DirectionTo(target.Transform.Position) : Vector2.UnitX;

    /// <summary>
    /// Measured by range and not by the target's distance, so the beam can run on through the
    /// target to those behind.
    /// </summary>
    private Vector2 End => Start + Aim * range;

    public override RelicName GetRelicName() => RelicName.LaserPointer;

    public override void Execute()
    {
        // Two loops at once would share one line and both deal damage, so the old one goes first.
        loop?.Stop();
        loop = StartRoutine(LaserLoop());
    }

    public override void EndRelic()
    {
        loop?.Stop();
        loop = null;
        // In the pause between beams FireLaser has already switched off, and a second
        // EndSpecialAttack could disturb an ordinary attack.
        if (laserLine.ActiveSelf)
            SwitchOff();
    }

    private IEnumerable<Wait> LaserLoop()
    {
        // Asked only between rounds; a beam that has begun runs its full time unless the routine
        // is stopped. With 5 seconds of beam and 12 of pause, a round takes about 17.
        while (Owner.IsStanding)
        {
            // The beam's waits are handed on one by one, so both belong to a single routine and
            // one Stop ends them.
            foreach (var wait in FireLaser())
                yield return wait;
            yield return Wait.Seconds(cooldown);
        }
    }

    private IEnumerable<Wait> FireLaser()
    {
        // Interval and damage are fixed for the whole beam; a change in level or stats counts from
        // the next one.
        float tickInterval = ForLevel(tickIntervalByLevel);
        int damage = Damage(damagePercent);
        Owner.Attack.CancelAttack();
        ShowBeam(true);
        for (float elapsed = 0, sinceTick = 0; elapsed < laserDuration; elapsed += Time.Delta)
        {
            // Every frame: the end of an earlier attack may still come and let go of both.
            Owner.Attack.IsAttacking = true;
            Owner.Visual.SpecialAttackState();

            sinceTick += Time.Delta;
            if (sinceTick >= tickInterval)
            {
                // What runs over the interval is dropped. With frames of 0.1 seconds and an
                // interval of 0.25, a hit lands every third frame, 0.3 seconds apart.
                sinceTick = 0;
                Burn(damage);
            }

            UpdateBeam();
            yield return Wait.NextFrame;
        }

        SwitchOff();
    }

    private void Burn(int damage)
    {
        foreach (var victim in Victims.OnPath(Owner, Start, End, radius: 0, enemyLayer))
            victim.TakeDamage(Owner, damage);
    }

    private void UpdateBeam()
    {
        // Turn first, because the muzzle offset below is mirrored by the facing.
        if (Owner.Target is { } target)
            Owner.Attack.FacingAttack(target.Transform);
        // At scale 1, a muzzle of (1, 2) shifts the start by (-1, 2) for a carrier who faces left.
        laserLine.Start = Start + muzzle * Owner.Object.LocalScale * new Vector2(Owner.IsFacingLeft ? -1 : 1, 1);
        laserLine.End = laserEndVfx.Position = End + new Vector2(0, muzzle.Y);
    }

    /// <summary>
    /// Ends both what is seen and the hold on the carrier that FireLaser renews each frame.
    /// </summary>
    private void SwitchOff()
    {
        ShowBeam(false);
        Owner.Attack.EndSpecialAttack();
    }

    private void ShowBeam(bool isShown)
    {
        laserLine.SetActive(isShown);
        laserEndVfx.SetActive(isShown);
    }
}
