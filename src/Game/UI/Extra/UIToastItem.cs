/// <summary>
/// Shows one line of text as a toast that fades in, slides up, waits and hands its object back
/// through Despawn. ShowMessage sets the text first, then PlayAnimation starts the sequence from a
/// reset state.
/// </summary>
public sealed class UIToastItem : Behaviour
{
    public required Widget canvasGroup;
    public required Label messageTxt;
    public required Widget rectToMove;
    public float secondDespawn = 3;
    public float fadeDuration = 0.2f;
    public float showPosY = 50;
    public float moveYDuration = 0.75f;

    private Tween seq;

    public void ShowMessage(string message)
    {
        messageTxt.Text = message;
        PlayAnimation();
    }

    /// <summary>
    /// A second call restarts the toast: killing the old sequence also drops its pending Despawn,
    /// which would otherwise end the new showing early.
    /// </summary>
    public void PlayAnimation()
    {
        (canvasGroup.Alpha, rectToMove.Offset) = (0, Vector2.Zero);
        seq.Kill();
        seq = this.Sequence()
            .Append(canvasGroup.FadeTo(1, fadeDuration))
            .Join(rectToMove.SlideYTo(showPosY, moveYDuration))
            .AppendInterval(secondDespawn)
            .Join(canvasGroup.FadeTo(0, fadeDuration))
            .OnComplete(Object.Despawn);
    }
}
