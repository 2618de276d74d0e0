namespace Scuffle.Engine;

/// <summary>A clickable rectangle. It is drawn without colour while it is not interactable.</summary>
public class Button : Widget, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.94f;

    public Button(Action? onClick = null)
    {
        CatchesPointer = true;
        Clicked += onClick;
    }

    /// <summary>Handlers run in the order in which they were added.</summary>
    public event Action? Clicked;

    /// <summary>The part that gives under the pointer. It is not the button itself, whose scale belongs to animations.</summary>
    public SceneObject? Face { get; set; }

    internal override bool LooksGrey => !Interactable;

    public void OnPointerDown(Pointer pointer) => Give(PressedScale, 0.06f, Ease.OutQuad);

    public void OnPointerUp(Pointer pointer) => Give(1, 0.18f, Ease.OutBack);

    public virtual void OnClick(Pointer pointer) => Clicked?.Invoke();

    private void Give(float scale, float seconds, Ease ease)
    {
        Face?.KillTweens();
        Face?.ScaleTo(scale, seconds).Eased(ease).Unscaled();
    }
}
