/// <summary>
/// Plays the camera shake, or does nothing when none is assigned.
/// </summary>
public sealed class CameraFeedback : Behaviour
{
    public ShakePlayer? cameraShakeFB;

    public void ShakeCamera() => cameraShakeFB?.Play();
}
