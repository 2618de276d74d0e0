/// <summary>The camera rig: fixed views for the deck and the deployment, then a view that follows the fight.</summary>
public sealed class CameraController : Behaviour
{
    /// <summary>
    /// The rig's local height in the deck view. CameraStand.Fit also subtracts it to place the
    /// view, so both must use this one value.
    /// </summary>
    public const float DeckY = -15;
    public const float UnitWeight = 1;
    public const float UnitRadius = 0.5f;

    private const float MoveSeconds = 0.6f;
    private const float DefaultHalfWidth = 7.5f;
    private const float CloseUpOffset = -0.2f;

    public required Camera mainCam;
    public required Camera uiCam;
    public required Camera vfxCam;
    public required CameraStand cineCam;
    public required GroupFraming groupFraming;
    public required CameraFeedback feedback;
    public required Vector2 zoomIn;
    public required Vector2 zoomOut;
    /// <summary>
    /// Used by ZoomOut; ZoomIn sets the damping to 0 instead.
    /// </summary>
    public float dampingDefault = 3;

    /// <summary>
    /// The targets that OnFinishUnit took out of the group, kept until OnFocusUnitActive puts them
    /// back.
    /// </summary>
    private readonly List<SceneObject> unitsActive = [];
    private Tween move;

    public Camera MainCam => mainCam;

    public Camera UICam => uiCam;

    public Camera VFXCam => vfxCam;

    public CameraFeedback Feedback => feedback;

    public TargetGroup TargetGroup => groupFraming.Group;

    public void SetupCamera()
    {
        // The orthographic size is a half extent, so the configured width is halved. Without a
        // DataManager the width counts as 15.
        float halfWidth = DataManager.Existing is null ? DefaultHalfWidth : DataManager.Config.GamePlayCamWidth / 2;
        mainCam.OrthographicSize = halfWidth / Display.Aspect * Canvas.ReferenceSize.Y / Canvas.ReferenceSize.X;
    }

    public void AddTarget(SceneObject target, float weight, float radius) => TargetGroup.Add(target, weight, radius);

    /// <summary>
    /// A target already in the group keeps its weight and radius.
    /// </summary>
    public void AddTargetSafe(SceneObject target, float weight, float radius)
    {
        if (!TargetGroup.Contains(target))
            AddTarget(target, weight, radius);
    }

    public void RemoveTarget(SceneObject target) => TargetGroup.Remove(target);

    public void ClearTarget()
    {
        TargetGroup.Clear();
        // Forgets the remembered units too, so a later OnFocusUnitActive does not bring them back.
        unitsActive.Clear();
    }

    public void AutoTargetGroupEnable(bool enable) => groupFraming.IsOn = enable;

    public void SetZoomIn(Vector2 range) => zoomIn = range;

    public void SetZoomOut(Vector2 range) => zoomOut = range;

    public void SetLensSize(float size) => cineCam.LensSize = size;

    /// <summary>Aims the fixed views at a part of the field, without a move: call it behind the transition.</summary>
    public void CutTo(Rect subject)
    {
        cineCam.Subject = subject;
        // The stand would otherwise fit only on its next frame, and Snap would show the former
        // view. Snap comes last, once the subject is set and the group is off.
        cineCam.Fit();
        AutoTargetGroupEnable(false);
        groupFraming.Snap();
    }

    public void ZoomIn() => Frame(0, new Vector2(0, CloseUpOffset), zoomIn);

    public void ZoomOut() => Frame(dampingDefault, Vector2.Zero, zoomOut);

    public void OnBuildDeck() => RestAt(DeckY);

    public void OnDeloy() => RestAt(0);

    public void OnFight() => AutoTargetGroupEnable(true);

    public void OnFinishUnit(SceneObject target)
    {
        unitsActive.Clear();
        // Copied before the group is cleared, since this is the only record of who was framed.
        // Call OnFocusUnitActive before the next finish, or just the single close-up target is
        // remembered.
        unitsActive.AddRange(TargetGroup.Targets.Select(framed => framed.Object));
        TargetGroup.Clear();
        AddTarget(target, UnitWeight, UnitRadius);
        ZoomIn();
    }

    public void OnFocusUnitActive()
    {
        TargetGroup.Clear();
        // All return with the standard weight and radius, whatever they had before.
        foreach (var unit in unitsActive)
            AddTarget(unit, UnitWeight, UnitRadius);
        ZoomOut();
    }

    private void Frame(float damping, Vector2 centerOffset, Vector2 sizeRange) =>
        (groupFraming.Damping, groupFraming.CenterOffset, groupFraming.SizeRange) = (damping, centerOffset, sizeRange);

    private void RestAt(float y)
    {
        // The group framing is off while the rig rests, until OnFight turns it on.
        AutoTargetGroupEnable(false);
        // Two moves at once would both set the height. The new one starts from wherever the old
        // one stopped.
        move.Kill();
        move = Object.MoveLocalYTo(y, MoveSeconds).Eased(Ease.InOutSine);
    }
}
