/// <summary>
/// Turns the splash image at an even speed without end, from the first frame.
/// </summary>
public sealed class UISplashRotator : Behaviour
{
    public required SceneObject splashImage;

    /// <summary>Seconds for one turn.</summary>
    public float rotationSpeed = 4;

    protected override void OnFirstFrame() => splashImage.RotateTo(360, rotationSpeed).Eased(Ease.Linear).Loop();
}
