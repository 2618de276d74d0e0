public sealed partial class UIGameSubItem : IPressHandler, IDragHandler
{
    /// <summary>
    /// Lies so far in the past that the next tap can't fall within the double-tap time and counts
    /// as a first one.
    /// </summary>
    private const float Never = -999;

    public float holdThreshold = 1.2f;
    public float doubleTapThreshold = 0.35f;
    public float tapMoveThresholdPx = 60;

    /// <summary>
    /// The one pointer being followed, or null. Further fingers are ignored until it is released.
    /// </summary>
    private int? activePointerId;
    private Routine? holdTimer;
    private double lastTapTime = Never;
    private Vector2 lastTapPos;

    public static void ShowItemInfo() => Log.Info("Hiển thị info item");

    public void OnPointerDown(Pointer pointer)
    {
        if (activePointerId is not null)
            return;

        activePointerId = pointer.Id;
        if (isUnlocked)
            StartHold();
        else
            TryShowAdsToUnlock();
    }

    public void OnPointerUp(Pointer pointer)
    {
        // A pointer that left the item, began a drag or was held to the end has been released
        // already, so Release returns false and no tap is counted.
        if (Release(pointer) && CanDrag && IsNear(pointer.Position, pointer.PressPosition))
            CountTap(pointer.PressPosition);
    }

    public void OnPointerExit(Pointer pointer) => Release(pointer);

    public void OnBeginDrag(Pointer pointer) => Release(pointer);

    public void StartHold() => holdTimer = StartRoutine(Hold());

    public void CancelHold()
    {
        holdTimer?.Stop();
        (holdTimer, activePointerId) = (null, null);
    }

    protected override void OnDisable() => CancelHold();

    /// <summary>False for a pointer that was not being followed.</summary>
    private bool Release(Pointer pointer)
    {
        if (pointer.Id != activePointerId)
            return false;

        CancelHold();
        return true;
    }

    private IEnumerable<Wait> Hold()
    {
        // Unscaled time lets the hold run its course even if the game's time scale is zero.
        yield return Wait.UnscaledSeconds(holdThreshold);
        ShowItemInfo();
        CancelHold();
    }

    private void CountTap(Vector2 position)
    {
        // Taps at 10.0 and 10.3 seconds, close together, make a double tap. The time is then reset
        // to Never, so a third at 10.5 starts a new pair instead of firing again.
        bool isSecond = Time.UnscaledNow - lastTapTime <= doubleTapThreshold && IsNear(position, lastTapPos);
        (lastTapTime, lastTapPos) = (isSecond ? Never : Time.UnscaledNow, position);
        if (isSecond)
            DoubleTapped?.Invoke(this);
    }

    private bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tapMoveThresholdPx;
}
