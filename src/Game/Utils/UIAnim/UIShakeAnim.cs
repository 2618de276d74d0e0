/// <summary>
/// Swells an object to 1.05 and back in a yoyo sequence while it is enabled.
/// </summary>
public sealed class UIShakeAnim : Behaviour
{
    private const float Swell = 1.05f;
    private const float Seconds = 0.15f;

    private Tween seq;

    public void DOShakeAnim()
    {
        seq.Kill();
        // A killed run can leave the scale partway.
        Object.LocalScale = Vector2.One;
        seq = this.Sequence()
            .Append(Object.ScaleTo(Swell, Seconds).Eased(Ease.OutQuad))
            .Append(Object.ScaleTo(1, Seconds).Eased(Ease.InQuad))
            .Yoyo();
    }

    protected override void OnEnable() => DOShakeAnim();

    protected override void OnDisable() => seq.Kill();
}
