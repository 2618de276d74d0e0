namespace Scuffle.Engine;

/// <summary>A debug panel that declares its controls afresh in every frame, above the game's own interface.</summary>
public abstract class OverlayBehaviour : Behaviour
{
    private readonly Overlay overlay = new();

    protected abstract void OnOverlay(Overlay overlay);

    protected override void OnEnable()
    {
        overlay.Canvas.SetParent(Object);
        overlay.Canvas.SetActive(true);
    }

    protected override void OnDisable() => overlay.Canvas.SetActive(false);

    protected sealed override void OnFrame()
    {
        overlay.BeginPass();
        OnOverlay(overlay);
        overlay.EndPass();
    }
}
