public sealed class HitFlashFeedback : Behaviour
{
    private const float Amount = 0.4f;

    public required SpriteView render;

    private readonly Action stopFlash;
    private Tween routine;

    public HitFlashFeedback() => stopFlash = StopFlash;

    public void Flash(float duration)
    {
        StopFlash();
        SetFlashAmount(Amount);

        // Tweens advance in the frame of the hit already; the extra frame makes sure that the flash is seen.
        routine = this.Sequence().AppendInterval(duration + Time.Delta).OnComplete(stopFlash);
    }

    public void StopFlash()
    {
        routine.Kill();
        SetFlashAmount(0);
    }

    public void SetFlashAmount(float value) => render.Flash = value;
}
