/// <summary>Keeps the fallen from hiding the living: a body lies under everyone's feet and soon fades.</summary>
public sealed class FallenFeedback : Behaviour
{
    public required SceneObject figure;
    public required SceneObject shadow;
    public required Sorting lyingSorting;
    public required float lyingSeconds;
    public required float fadeSeconds;

    private Tween fade;

    public void LieDown()
    {
        figure.Sorting = lyingSorting;
        fade.Kill();
        fade = this.Sequence().AppendInterval(lyingSeconds)
            .Append(figure.FadeTo(0, fadeSeconds))
            .Join(shadow.FadeTo(0, fadeSeconds));
    }

    public void StandUp()
    {
        fade.Kill();
        figure.Sorting = null;
        figure.Alpha = shadow.Alpha = 1;
    }
}
