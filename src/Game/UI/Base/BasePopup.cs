/// <summary>A window over the current screen. It is made once, then opened and closed by activation.</summary>
public class BasePopup : ScaleAnimated, IPopup
{
    private const string CloseTrigger = "Close";

    public Animator? animator;
    public bool useAnimator;
    public bool useScaleAnimation = true;

    /// <summary>Fades while <see cref="content"/> scales.</summary>
    public SceneObject? canvasGroupForScale;
    public SceneObject? content;

    /// <summary>Runs once, when the popup has gone.</summary>
    public Action? OnClose;

    /// <summary>
    /// True from Close until DeActive, or until Open interrupts the closing.
    /// </summary>
    private bool isClosing;
    private Routine? closeRoutine;

    public virtual void Open(object? obj)
    {
        // A popup reopened while its closing clip plays would otherwise be shut by the old
        // routine.
        closeRoutine?.Stop();
        SetClosing(false);
        Object.SetActive(true);
        // The scale animation takes precedence: with its default of true, the animator stays off
        // even when useAnimator is set.
        animator?.Enabled = useAnimator && !useScaleAnimation;
        if (useScaleAnimation && content is not null)
            PlayOpenScaleAnimation(content);
    }

    public virtual void Close()
    {
        // A second Close, or one on an inactive popup, does nothing, so the closing animation is
        // not started twice.
        if (isClosing || !Object.ActiveSelf)
            return;

        SetClosing(true);
        // Without content there is nothing to scale, so the popup takes the other branch even when
        // useScaleAnimation is set.
        if (useScaleAnimation && content is not null)
            PlayCloseScaleAnimation(content);
        else
            closeRoutine = StartRoutine(CloseAfterClip());
    }

    public virtual void ShowHideContent(bool isShow) => content?.SetActive(isShow);

    public void DeActive()
    {
        StopPop();
        SetClosing(false);
        Object.SetActive(false);

        // The hook is cleared before it is called. It may therefore reopen the popup and set a new
        // OnClose without losing it, and a nested DeActive can't run it twice.
        var hook = OnClose;
        OnClose = null;
        hook?.Invoke();
    }

    public void HidePopupBG()
    {
        UIManager.Instance.MoveLastSiblingPopup(Object);
        UIManager.Instance.HidePopupBG();
    }

    public void CloseImmediate()
    {
        // OnClose runs in here, so it has finished before the popup background is dealt with.
        DeActive();
        HidePopupBG();
    }

    public void DestroyPopup() => Object.Destroy();

    private void PlayOpenScaleAnimation(SceneObject scaled) => PopIn(scaled, canvasGroupForScale);

    private void PlayCloseScaleAnimation(SceneObject scaled) => PopOut(scaled, canvasGroupForScale).OnComplete(CloseImmediate);

    // A closing popup takes no taps, or a double click would press its button twice.
    private void SetClosing(bool closing)
    {
        isClosing = closing;
        (Object as Widget)?.BlocksPointer = !closing;
    }

    /// <summary>
    /// Waits for the length of the closing clip, then closes. Without an animator or a current clip
    /// the length is 0.
    /// </summary>
    private IEnumerable<Wait> CloseAfterClip()
    {
        float seconds = 0;
        if (useAnimator && animator is not null)
        {
            animator.SetTrigger(CloseTrigger);
            // The trigger needs a frame to take effect; read at once, Current could still be the
            // clip from before.
            yield return Wait.EndOfFrame;
            seconds = animator.Current?.Clip.Length ?? 0;
        }

        yield return Wait.Seconds(seconds);
        CloseImmediate();
    }
}
