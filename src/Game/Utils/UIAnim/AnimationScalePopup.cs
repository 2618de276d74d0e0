/// <summary>A popup's entrance and exit, for a panel that is not a popup.</summary>
public sealed class AnimationScalePopup : ScaleAnimated
{
    public required Widget canvasGroup;
    public required Widget content;

    public void Open(Action? callback = null)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
        PopIn(content, canvasGroup).OnComplete(callback);
    }

    public void Close(Action? callback = null)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = false;
        PopOut(content, canvasGroup, Ease.OutBack).OnComplete(callback);
    }
}
