namespace Scuffle.Engine;

public enum MaskShape
{
    None,
    Rectangle,
    Ellipse,
}

/// <summary>A rectangle of the interface, anchored to its parent's. On its own it draws nothing.</summary>
public class Widget(string? name = null) : SceneObject(name)
{
    public Vector2 AnchorMin
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that is positioned, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 Size =>
        AnchorMin != AnchorMax && Parent is Widget parent ? SizeDelta + parent.Size * (AnchorMax - AnchorMin) : SizeDelta;

    /// <summary>In its own coordinates, round the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    /// <summary>Its share of the spare room in a row or column; 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Whether a pointer stops at this rectangle. Events then climb to the nearest handler.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>False lets pointers pass through this widget and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False stops this widget and everything below it from answering; they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cuts the children to this rectangle, for drawing and for pointers. A sorted child escapes it.</summary>
    public MaskShape Mask { get; set; }

    /// <summary>Draws this only outside its parent's mask.</summary>
    public bool InvertsMask { get; set; }

    /// <summary>Draws this and everything below it without colour.</summary>
    internal virtual bool LooksGrey => false;

    private protected sealed override Vector2 AnchorPoint =>
        Parent is Widget parent ? parent.Rect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) : default;

    public bool Contains(Vector2 screenPosition) =>
        Matrix3x2.Invert(WorldMatrix, out var toLocal) && Rect.Contains(Vector2.Transform(screenPosition, toLocal));

    public Tween ResizeTo(Vector2 sizeDelta, float seconds) => this.TweenTo(Channel.SizeDelta, sizeDelta.AsVector4(), seconds);
}
