/// <summary>Only the hand, until the game calls for the next step.</summary>
public sealed class TutorialShowHand(SceneObject handPos) : TutorialStep
{
    protected override SceneObject Subject => handPos;

    public override void Enter() => Overlay.Present(this, dims: false, handPos);

    public override void Exit() => Overlay.Dismiss(this);
}
