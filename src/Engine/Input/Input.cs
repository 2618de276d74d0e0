namespace Scuffle.Engine;

/// <summary>The pointers as they stand in this frame, for code that polls.</summary>
public static class Input
{
    public static Pointer Mouse => Router.Mouse;

    /// <summary>The fingers that are down or were lifted in this frame, the earliest first.</summary>
    public static IReadOnlyList<Pointer> Touches => Router.Touches;

    /// <summary>The first finger, or the mouse when there is none.</summary>
    public static Pointer Primary => Touches.Count > 0 ? Touches[0] : Mouse;

    /// <summary>Notches turned in this frame.</summary>
    public static float Wheel => Router.WheelNotches;

    private static PointerRouter Router => Runtime.Current.Input.Router;

    /// <summary>The frontmost widget that stops a pointer at a screen position.</summary>
    public static Widget? HitTest(Vector2 position)
    {
        var sorted = DrawList.Current.Sorted();
        for (int i = sorted.Length - 1; i >= 0 && sorted[i].IsInterface; i--)
        {
            if (BlocksPointer(sorted[i].Root.Parent) && HitTest(sorted[i].Root, position) is { } hit)
                return hit;
        }

        return null;
    }

    private static bool BlocksPointer(SceneObject? node) =>
        node is null || (node is not Widget { BlocksPointer: false } && BlocksPointer(node.Parent));

    private static Widget? HitTest(SceneObject node, Vector2 position)
    {
        var widget = node as Widget;
        if (widget is { BlocksPointer: false })
            return null;

        bool isInside = widget?.Contains(position) ?? false;
        bool isMaskedOut = widget is { Mask: not MaskShape.None } && !isInside;
        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            bool isReached = !isMaskedOut || child is Widget { InvertsMask: true };
            if (child is { IsActive: true, Sorting: null } && isReached && HitTest(child, position) is { } hit)
                return hit;
        }

        return isInside && widget is { CatchesPointer: true } ? widget : null;
    }
}
