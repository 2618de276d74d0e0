/// <summary>How a unit shows what happens to it: lunges, flinches and effects.</summary>
public sealed partial class UnitFeedback : UnitPart
{
    public float attackMoveDistance = 0.3f;
    public float attackMoveTime = 0.1f;
    public float returnTime = 0.1f;
    public required ShakePlayer shakeFeedback;
    public required HitFlashFeedback hitFlashFeedback;
    public required HitKnockbackFeedback knockbackFeedback;
    public required FallenFeedback fallenFeedback;
    public required SceneObject deathVfx;
    public required SceneObject stunVfx;
    public SceneObject? energyDrinkVfx;
    public SceneObject? chaosVfx;

    /// <summary>What a blow knocks off the unit, such as feathers.</summary>
    public Layout<SceneObject>? debrisVfx;

    private readonly Action returnFromLunge;
    private readonly Action<float> showFlight;
    private readonly Action endFlight;
    /// <summary>
    /// Where the current lunge began, and where its return leads.
    /// </summary>
    private Vector2 originalPos;
    private Tween attackTween;
    private Tween returnTween;

    /// <summary>
    /// The callbacks are bound once here, so that lunges and flights do not allocate a new delegate
    /// per tween.
    /// </summary>
    public UnitFeedback() => (returnFromLunge, showFlight, endFlight) = (ReturnFromLunge, ShowFlight, EndFlight);

    public void AttackForce(SceneObject target)
    {
        attackTween.Kill();
        // Noted before the move: by the time ReturnFromLunge runs, the unit already stands at the
        // far end.
        originalPos = Unit.Position;
        var reach = originalPos + originalPos.DirectionTo(target.Position) * attackMoveDistance;
        attackTween = Unit.Object.MoveTo(reach, attackMoveTime).Eased(Ease.OutQuad).OnComplete(returnFromLunge);
    }

    /// <summary>For whatever moves the unit next, which the lunge's return would drag back.</summary>
    public void CancelLunge()
    {
        attackTween.Kill();
        returnTween.Kill();
    }

    /// <summary>
    /// Stops what may move the unit along the ground: both halves of a lunge and a shove.
    /// KnockbackFly needs this first, because ShowFlight sets Unit.Position itself and a leftover
    /// tween would pull against it.
    /// </summary>
    public void StopSliding()
    {
        CancelLunge();
        knockbackFeedback.Stop();
    }

    public void ShakeWhenGetHit()
    {
        shakeFeedback.Play();
        ShedDebris();
    }

    public void FlashWhenGetHit(float duration) => hitFlashFeedback.Flash(duration);

    public void GetKnockback(Vector2 dir, float forceMultiplier)
    {
        // In the air ShowFlight owns the position, and a shove would fight it until landing.
        if (IsFlying)
            return;

        // A return still to come would carry the unit back to originalPos and undo the shove.
        CancelLunge();
        knockbackFeedback.Knockback(dir, forceMultiplier);
    }

    public void ShowHideStunVfx(bool show) => stunVfx.SetActive(show);

    /// <summary>
    /// Units without this effect leave the field null, and the call then does nothing.
    /// </summary>
    public void ShowHideEnergyDrinkVfx(bool show) => energyDrinkVfx?.SetActive(show);

    public void ShowHideChaosVfx(bool show) => chaosVfx?.SetActive(show);

    public void CancelVfxWhenDie()
    {
        ShowHideStunVfx(false);
        ShowHideEnergyDrinkVfx(false);
    }

    /// <summary>
    /// EndFlight calls this for a dead unit, so the body starts its lying time at the landing and
    /// not at the killing blow.
    /// </summary>
    public void VfxWhenLandGround()
    {
        deathVfx.SetActive(true);
        fallenFeedback.LieDown();
    }

    /// <summary>
    /// Undoes VfxWhenLandGround: hides the death effect, stops the fade and gives the figure its
    /// sorting and alpha back.
    /// </summary>
    public void StandUp()
    {
        deathVfx.SetActive(false);
        fallenFeedback.StandUp();
    }

    /// <summary>
    /// Hidden from the start, so that it first shows when VfxWhenLandGround switches it on.
    /// </summary>
    protected override void OnCreate() => deathVfx.SetActive(false);

    private void ReturnFromLunge() => returnTween = Unit.Object.MoveTo(originalPos, returnTime).Eased(Ease.InQuad);

    private void ShedDebris() => debrisVfx?.Pool.Spawn(bodyTrans.Position);
}
