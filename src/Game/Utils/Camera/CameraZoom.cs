/// <summary>Pinch zoom for the camera that it sits on.</summary>
public sealed class CameraZoom : Behaviour
{
    private const float SizePerPixel = 0.01f;
    private const float AxisPerNotch = 0.1f;
    private const float DeadZone = 0.01f;

    public float zoomSpeed = 5;
    public float minZoom = 2;
    public float maxZoom = 10;

    /// <summary>
    /// The size that OnFrame eases the camera towards; zooming changes this and not the camera
    /// itself.
    /// </summary>
    private float targetZoom;

    private Camera Cam => (Camera)Object;

    public void SetBeginSize(float size) => targetZoom = size;

    public void HandleMobileZoom()
    {
        // Only exactly two touches count as a pinch; one finger, or a third, leaves the zoom
        // alone.
        if (Input.Touches is not [var first, var second])
            return;

        float apart = Vector2.Distance(first.Position, second.Position);
        // Taking away each finger's movement gives the earlier gap. Fingers going from 150 to 200
        // pixels apart lower the target size by 50 * 0.01 = 0.5.
        float apartBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        ZoomIn((apart - apartBefore) * SizePerPixel);
    }

    public void HandlePCZoom()
    {
        float axis = Input.Wheel * AxisPerNotch;
        if (Math.Abs(axis) > DeadZone)
            ZoomIn(axis * zoomSpeed);
    }

    protected override void OnFirstFrame()
    {
        if (Cam.IsScreenSpace)
            Log.Warning("This script is for Orthographic cameras only!");
        targetZoom = Cam.OrthographicSize;
    }

    protected override void OnFrame()
    {
        HandleMobileZoom();
        // At 60 frames a second and speed 5, each frame closes about a twelfth of the remaining
        // gap. The clamp keeps a long frame from overshooting the target.
        Cam.OrthographicSize = float.Lerp(Cam.OrthographicSize, targetZoom, Math.Clamp(Time.Delta * zoomSpeed, 0, 1));
    }

    /// <summary>
    /// A positive amount makes the orthographic size smaller, which brings the view closer.
    /// </summary>
    private void ZoomIn(float amount) => targetZoom = Math.Clamp(targetZoom - amount, minZoom, maxZoom);
}
