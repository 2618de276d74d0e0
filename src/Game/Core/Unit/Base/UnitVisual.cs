/// <summary>A unit's pose, facing and walking wobble.</summary>
public sealed class UnitVisual : UnitPart
{
    private const float PaceSpread = 0.02f;

    public required SpriteView spriteRen;
    public required SceneObject renderTrans;
    public required SceneObject pivot;
    public required float height;
    public required Sprite idleSprite;
    public required Sprite attackSprite;
    public required Sprite dieSprite;
    public Sprite? specialAttackSprite;
    public Sprite? cheerSprite;
    public bool isMoveAnimation = true;
    public float rotateAngle = 15;
    public float jumpHeight = 0.2f;
    public float animDuration = 0.2f;

    private bool isFacingLeft;
    private Tween rotateTween;
    private Tween jumpTween;
    /// <summary>
    /// The pose last recorded, which may lag behind the unit's own state: Die changes that one
    /// first.
    /// </summary>
    private UnitStateEnum currentState;
    private float startX;
    private float startY;

    public bool IsFacingLeft => isFacingLeft;

    /// <summary>
    /// Records the resting offset that StopRotateMove restores. Call it while the sprite is at
    /// rest, or a point in mid-jump becomes the new rest.
    /// </summary>
    public void Set() => (startX, startY) = (renderTrans.LocalPosition.X, renderTrans.LocalPosition.Y);

    /// <summary>
    /// Asking for the recorded state again changes nothing, so a special attack's sprite survives a
    /// second request for Attack.
    /// </summary>
    public void ChangeState(UnitStateEnum newState)
    {
        if (newState == currentState)
            return;

        currentState = newState;
        ShowPose(newState);
    }

    /// <summary>For when a relic starts or stops lending its poses.</summary>
    public void RefreshPose() => ShowPose(currentState);

    /// <summary>
    /// This and the four below show a pose without recording it, so RefreshPose goes back to the
    /// recorded one.
    /// </summary>
    public void IdleState() => ShowPose(UnitStateEnum.Idle);

    public void MoveState() => ShowPose(UnitStateEnum.Move);

    public void AttackState() => ShowPose(UnitStateEnum.Attack);

    public void StunState() => ShowPose(UnitStateEnum.Stun);

    public void DieState() => ShowPose(UnitStateEnum.Die);

    public void SpecialAttackState()
    {
        // Recorded as Attack, so that the later change to Idle counts as a change and replaces the
        // special sprite.
        currentState = UnitStateEnum.Attack;
        if (ResolveRelicVisual() is { } look && look.TryGetSpecialAttackSprite(out var sprite))
            spriteRen.Sprite = sprite;
        else
            SetStateSprite(UnitStateEnum.Attack, specialAttackSprite ?? attackSprite);
    }

    /// <summary>
    /// A relic's sprite for the state wins; the default serves when there is no relic look or it
    /// has none for that state.
    /// </summary>
    public void SetStateSprite(UnitStateEnum state, Sprite defaultSprite) =>
        spriteRen.Sprite = ResolveRelicVisual() is { } look && look.TryGetSprite(state, out var sprite) ? sprite : defaultSprite;

    public UnitRelicVisual? ResolveRelicVisual() => Unit.relic?.GetVisualOverride();

    public void Facing(Vector2 direction)
    {
        // Zero counts as left, so a target straight above or below turns the unit left.
        isFacingLeft = direction.X <= 0;
        pivot.LocalScale = new Vector2(isFacingLeft ? -1 : 1, 1);
    }

    public void Facing(SceneObject target) => Facing(Object.Position.DirectionTo(target.Position));

    public void StartRotateMove()
    {
        // WalkTo calls this on every walking update; a wobble already under way must not start
        // over.
        if (!isMoveAnimation || rotateTween.IsActive)
            return;

        // With the default 0.2 a step lasts 0.18 to 0.22 seconds, so units do not sway in unison.
        // A swing takes two steps, one for the jump up and one for the way down.
        float step = animDuration + Dice.Range(-PaceSpread, PaceSpread);
        renderTrans.LocalRotation = -rotateAngle;
        rotateTween = renderTrans.RotateTo(rotateAngle, 2 * step).Eased(Ease.InOutSine).Yoyo();
        jumpTween = renderTrans.MoveLocalYTo(startY + jumpHeight, step).Eased(Ease.OutQuad).Yoyo();
    }

    /// <summary>The victory dance: the walk's wobble, on the spot.</summary>
    public void Cheer()
    {
        // The call comes after a delay, and the unit may have fallen in the meantime.
        if (Unit.IsDead)
            return;

        // Set directly, so the recorded state stays as it was and the relic's poses are not asked.
        spriteRen.Sprite = cheerSprite ?? idleSprite;
        StartRotateMove();
    }

    public void StopRotateMove()
    {
        if (!isMoveAnimation)
            return;

        rotateTween.Kill();
        jumpTween.Kill();
        // Killing the tweens would leave the sprite tilted and lifted wherever they stopped, so
        // put it back at rest.
        renderTrans.LocalRotation = 0;
        renderTrans.LocalPosition = new Vector2(startX, startY);
    }

    /// <summary>
    /// Move and Stun share the idle sprite unless the relic supplies one.
    /// </summary>
    private void ShowPose(UnitStateEnum state) => SetStateSprite(state, state switch
    {
        UnitStateEnum.Attack => attackSprite,
        UnitStateEnum.Die => dieSprite,
        _ => idleSprite,
    });
}
