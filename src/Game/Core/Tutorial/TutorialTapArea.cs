/// <summary>Points at the battlefield and lets every tap through, until the game calls for the next step.</summary>
public sealed class TutorialTapArea(string message, SceneObject handPos) : TutorialStep
{
    public Action? OnEnter;
    public Action? OnExist;

    public TutorialTapArea(SceneObject handPos)
        : this("", handPos) { }

    protected override SceneObject Subject => handPos;

    public override void Enter()
    {
        Overlay.Present(this, dims: false, handPos, message);
        OnEnter?.Invoke();
    }

    public override void Exit()
    {
        Overlay.Dismiss(this);
        OnExist?.Invoke();
    }
}
