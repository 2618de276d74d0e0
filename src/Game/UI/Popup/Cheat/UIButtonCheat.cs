/// <summary>Opens the developers' panel when its widget is held down.</summary>
public sealed class UIButtonCheat : Behaviour, IPressHandler
{
    public float holdDuration = 3;
    private float holdTime;
    private bool isHolding;

    public void OnPointerDown(Pointer pointer) => (isHolding, holdTime) = (true, 0);

    /// <summary>
    /// Letting go early discards the time, so two holds of 2 seconds don't add up to the 3 that are
    /// needed.
    /// </summary>
    public void OnPointerUp(Pointer pointer) => (isHolding, holdTime) = (false, 0);

    /// <summary>
    /// A widget disabled under the finger may get no release, and would go on counting when enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => isHolding = false;

    protected override void OnFrame()
    {
        if (!isHolding)
            return;

        holdTime += Time.Delta;
        if (holdTime < holdDuration)
            return;

        // Cleared before the action, so one press opens the panel once however long it lasts.
        isHolding = false;
        TriggerAction();
    }

    private static void TriggerAction() => UIManager.Instance.ShowPopup<UIPopupToolCheat>().Forget();
}
