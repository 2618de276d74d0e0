/// <summary>Pops in past its size and settles; swells, then shrinks and fades away.</summary>
public abstract class ScaleAnimated : Behaviour
{
    /// <summary>
    /// The exit stops this much above startSize: at 0.8 with the defaults, by which time the fade
    /// is complete.
    /// </summary>
    private const float ClosedAboveStart = 0.1f;

    public float startSize = 0.7f;
    public float middleSize = 1.05f;
    public float endSize = 1;
    public float firstTime = 0.2f;
    public float secondTime = 0.1f;

    private Tween mainSequence;

    /// <summary>
    /// With the defaults the scale goes from 0.7 to 1.05 in 0.2 seconds while the alpha rises to 1,
    /// then settles at 1 in another 0.1. Without a faded object only the scale moves.
    /// </summary>
    protected Tween PopIn(SceneObject scaled, SceneObject? faded) =>
        Restart(scaled, startSize, faded, alpha: 0)
            .Append(scaled.ScaleTo(middleSize, firstTime))
            .Join(faded?.FadeTo(1, firstTime) ?? default)
            .Append(scaled.ScaleTo(endSize, secondTime));

    protected Tween PopOut(SceneObject scaled, SceneObject? faded, Ease swell = Ease.OutQuad) =>
        Restart(scaled, endSize, faded, alpha: 1)
            .Append(scaled.ScaleTo(middleSize, secondTime).Eased(swell))
            .Append(scaled.ScaleTo(startSize + ClosedAboveStart, firstTime))
            .Join(faded?.FadeTo(0, firstTime) ?? default);

    protected void StopPop() => mainSequence.Kill();

    private Tween Restart(SceneObject scaled, float size, SceneObject? faded, float alpha)
    {
        // Entrance and exit share one sequence, so starting either ends the other. Scale and alpha
        // are then set outright, so the new one begins from the same state wherever the old one
        // stopped.
        StopPop();
        scaled.LocalScale = new Vector2(size);
        faded?.Alpha = alpha;

        // Unscaled, so that a popup does not crawl during a battle's slow motion.
        return mainSequence = this.Sequence().Unscaled();
    }
}
