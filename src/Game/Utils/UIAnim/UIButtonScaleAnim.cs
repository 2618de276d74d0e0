/// <summary>Pulses a button while it is left alone, and bounces it when it is let go.</summary>
public sealed class UIButtonScaleAnim : Behaviour, IPressHandler
{
    private const float BounceScale = 1.2f;
    private const float BounceSeconds = 0.15f;
    private const float HopHeight = 20;
    private const float HopSeconds = 0.2f;

    public bool useAnim = true;
    public float scaleUpValue = 1.05f;
    public float duration = 0.35f;
    public float resumeDelayMin = 1;
    public float resumeDelayMax = 2;

    private Tween scaleTween;
    private Tween clickSeq;
    private bool isPointerDown;
    /// <summary>
    /// Null means that no restart is due. Otherwise it is the moment, on the unscaled clock, at
    /// which the pulse starts again.
    /// </summary>
    private float? resumeAtTime;

    public void OnPointerDown(Pointer pointer)
    {
        if (!useAnim)
            return;

        (isPointerDown, resumeAtTime) = (true, null);
        StopPulse();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!useAnim)
            return;

        isPointerDown = false;
        // The pulse waits until after the bounce: with the default fields it returns in 1 to 2
        // seconds, while the bounce takes two steps of 0.15.
        ScheduleResume();
        DoOnClickScaleAnim();
    }

    /// <summary>
    /// Both targets are worked out before the first slide moves anything, so an object at 100 goes
    /// to 120 and back to 100.
    /// </summary>
    public void DoOnClickAnim() =>
        this.Sequence()
            .Append(Object.SlideYTo(Object.Offset.Y + HopHeight, HopSeconds).Eased(Ease.OutBack))
            .Append(Object.SlideYTo(Object.Offset.Y, HopSeconds).Eased(Ease.OutBack));

    protected override void OnEnable() => StartPulseIfAllowed();

    protected override void OnDisable()
    {
        StopPulse();
        // The bounce is stopped too, and the next line drops a pending restart, so that OnEnable
        // begins afresh.
        clickSeq.Kill();
        (isPointerDown, resumeAtTime) = (false, null);
    }

    protected override void OnFrame()
    {
        // A comparison with null is false, so frames pass without effect until a restart is
        // scheduled.
        if (Time.UnscaledNow >= resumeAtTime)
        {
            resumeAtTime = null;
            StartPulseIfAllowed();
        }
    }

    private void StartPulseIfAllowed()
    {
        if (!useAnim || !IsActive || isPointerDown)
            return;

        // The old tween may stop at any size, so the scale goes back to one before the new pulse
        // takes it as its start.
        StopPulse();
        Object.LocalScale = Vector2.One;
        scaleTween = Object.ScaleTo(scaleUpValue, duration).Eased(Ease.InOutQuad).Yoyo().Unscaled();
    }

    private void StopPulse() => scaleTween.Kill();

    private void ScheduleResume()
    {
        // The bounds are kept at zero or above and in order: -1 and 2 give 0 to 2, while 3 and 2
        // give 3 to 3.
        float soonest = Math.Max(0, resumeDelayMin);
        if (IsActive)
            resumeAtTime = Time.UnscaledNow + Dice.Range(soonest, Math.Max(soonest, resumeDelayMax));
    }

    private void DoOnClickScaleAnim()
    {
        // Stops an unfinished bounce, so that two sequences do not drive the scale at once.
        clickSeq.Kill();
        clickSeq = this.Sequence()
            .Append(Object.ScaleTo(BounceScale, BounceSeconds).Eased(Ease.OutBack))
            .Append(Object.ScaleTo(1, BounceSeconds).Eased(Ease.OutBack));
    }
}
