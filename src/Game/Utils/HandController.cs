/// <summary>A hand that follows the pointer. It starts hidden and switched off.</summary>
public sealed class HandController : Behaviour
{
    public required Image handIm;

    /// <summary>Pressed, then released.</summary>
    public required Sprite[] handSprites;
    public required Camera uiCamera;
    public bool isOn;

    protected override void OnFirstFrame()
    {
        isOn = false;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isOn)
            return;

        var pointer = Input.Primary;
        if (pointer.IsDown || pointer.WasReleased)
        {
            handIm.Sprite = handSprites[pointer.IsDown ? 0 : 1];
            handIm.SetNativeSize();
        }

        handIm.Position = uiCamera.ScreenToWorld(pointer.Position);
    }
}
