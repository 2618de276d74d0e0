/// <summary>Dims everything but a button, and ends when that is clicked.</summary>
public sealed class TutorialHighlightClickStep(string message, Button targetButton, SceneObject handPos, Action? onClick = null)
    : TutorialStep
{
    private readonly TutorialHighlight highlight = new(targetButton);
    private bool isTopMess = true;

    public TutorialHighlightClickStep(Button targetButton, SceneObject handPos)
        : this("", targetButton, handPos) { }

    protected override SceneObject Subject => targetButton;

    public void SetTopMess(bool isTop) => isTopMess = isTop;

    public override void Enter()
    {
        Overlay.Present(this, dims: true, handPos, message, isTopMess);
        targetButton.Clicked += OnClicked;
        highlight.Lift();
    }

    public override void Exit()
    {
        targetButton.Clicked -= OnClicked;
        highlight.Drop();
        Overlay.Dismiss(this);
    }

    private void OnClicked()
    {
        if (IsFulfilled)
            return;

        IsFulfilled = true;
        onClick?.Invoke();
        highlight.Drop();
        Manager.Run(CompleteLate);
    }

    // The dim panel stays for two frames, until whatever the button opens has loaded.
    private async Task CompleteLate()
    {
        await Manager.NextFrame();
        await Manager.NextFrame();
        Complete();
    }
}
