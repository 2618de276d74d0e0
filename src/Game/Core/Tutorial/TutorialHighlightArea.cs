/// <summary>Dims everything but a panel, until the game calls for the next step.</summary>
public sealed class TutorialHighlightArea(string message, SceneObject targetPanel, SceneObject handPos) : TutorialStep
{
    private readonly TutorialHighlight highlight = new(targetPanel);

    public TutorialHighlightArea(SceneObject targetPanel, SceneObject handPos)
        : this("", targetPanel, handPos) { }

    protected override SceneObject Subject => targetPanel;

    public override void Enter()
    {
        Overlay.Present(this, dims: true, handPos, message);
        highlight.Lift();
    }

    public override void Exit()
    {
        highlight.Drop();
        Overlay.Dismiss(this);
    }
}
