/// <summary>A message that stays until the continue button is clicked.</summary>
public sealed class TutorialMessageStep(string message) : TutorialStep
{
    public override void Enter()
    {
        Overlay.Present(this, dims: true, handPos: null, message);
        Overlay.ShowHideContinueBtn(true);
        Overlay.continueButton.Clicked += Complete;
    }

    public override void Exit()
    {
        Overlay.continueButton.Clicked -= Complete;
        Overlay.Dismiss(this);
    }
}
