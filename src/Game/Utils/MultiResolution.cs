/// <summary>Scales the canvas that it sits on by the height on a wide screen, and by the width on a narrow one.</summary>
public sealed class MultiResolution : Behaviour
{
    private Canvas canvasScaler => (Canvas)Object;

    public void ChangeMatchScreen() =>
        canvasScaler.MatchHeight = Display.Aspect >= Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y ? 1 : 0;

    protected override void OnFirstFrame() => ChangeMatchScreen();
}
