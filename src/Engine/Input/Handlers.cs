namespace Scuffle.Engine;

// A widget, or a behaviour on it, takes pointer events through these. An event climbs from the widget that was hit to
// the first object with a handler of its kind, and goes to every such handler there.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Follows every press, wherever it ends, and comes early when a drag takes the pointer elsewhere.</summary>
    void OnPointerUp(Pointer pointer);

    /// <summary>The pointer has left while it is held.</summary>
    void OnPointerExit(Pointer pointer) { }
}

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    /// <summary>At the press, before it is known to be a drag.</summary>
    void OnPotentialDrag(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer) { }

    /// <summary>After the drop, if there was one.</summary>
    void OnEndDrag(Pointer pointer) { }
}

public interface IDropHandler
{
    void OnDrop(Pointer pointer);
}

public interface IWheelHandler
{
    /// <summary>Above 0 when the wheel turns away from the player.</summary>
    void OnWheel(float notches);
}
