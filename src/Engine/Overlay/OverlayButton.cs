/*
 * Turns click events into a flag that immediate-mode code can poll: OnClick sets it and TakeClick
 * reads and clears it, so several clicks between two polls count as one.
 */
namespace Scuffle.Engine;

internal sealed class OverlayButton : Button
{
    private bool wasClicked;

    public OverlayButton()
    {
        Face = Caption;
        this.With(Caption);
    }

    public Label Caption { get; } = Overlay.NewLabel().Stretched();

    public override void OnClick(Pointer pointer) => wasClicked = true;

    public bool TakeClick()
    {
        bool clicked = wasClicked;
        wasClicked = false;
        return clicked;
    }

    protected internal override void Draw(Painter painter) => painter.FillRect(Rect, new Color(0.3f, 0.32f, 0.4f), 10);
}
