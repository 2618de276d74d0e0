/// <summary>A panel that slides in from below the screen.</summary>
public abstract class SlidingPanel : Behaviour
{
    public float shownY;
    public float hiddenY = -600;
    public float slideDuration = 0.3f;

    private Tween slideTween;

    public Widget PanelRect => Widget;

    public float HiddenY => hiddenY;

    protected void JumpTo(float y)
    {
        // A slide still running would overwrite the position.
        slideTween.Kill();
        PanelRect.Offset = PanelRect.Offset with { Y = y };
    }

    /// <summary>
    /// Starts from wherever the panel is, so a slide may turn back halfway. A null onComplete means
    /// that nothing follows.
    /// </summary>
    protected void SlideTo(float y, Action? onComplete)
    {
        slideTween.Kill();
        slideTween = PanelRect.SlideYTo(y, slideDuration).Eased(Ease.OutCubic).OnComplete(onComplete);
    }
}
