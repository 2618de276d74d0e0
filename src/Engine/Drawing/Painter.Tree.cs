/*
 * Draws a frame as a series of object trees. BeginFrame comes first and EndFrame last; between
 * them DrawTree sets the view matrix and DrawNode walks down from the root, parents before
 * children. Each node's alpha, grey and matrix go into fields that the public drawing methods read
 * while its Draw runs.
 */
using SkiaSharp;

namespace Scuffle.Engine;

public sealed partial class Painter
{
    private const float FaintestAlpha = 0.004f;

    private readonly SKRoundRect ellipse = new();
    private Matrix3x2 viewToPixels;

    internal void BeginFrame(SKCanvas canvas, Rect viewport, Color background, bool sharp)
    {
        (surface, this.viewport, SpritesDrawn) = (canvas, viewport, 0);
        rasters.BeginFrame(sharp, canvas.Context);
        if (viewport.Min.X > 0)
            canvas.Clear(ToSkia(Display.BarColor));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(viewport.Min.X, 0, viewport.Width, viewport.Height));
        canvas.Clear(ToSkia(background));
    }

    internal void EndFrame()
    {
        Surface.Restore();
        surface = null;
    }

    internal void DrawTree(SceneObject root, in Matrix3x2 toScreen, float inheritedAlpha)
    {
        // Turns y up into y down: with a viewport that starts at x = 100 and is 600 high, (10, 20)
        // lands on pixel (110, 580).
        viewToPixels = toScreen * new Matrix3x2(1, 0, 0, -1, viewport.Min.X, viewport.Height);
        DrawNode(root, inheritedAlpha, grey: false);
    }

    private void DrawNode(SceneObject node, float opacity, bool grey)
    {
        opacity *= node.Alpha;
        // Opacity multiplies down the tree, so the whole branch is skipped with its node.
        if (opacity < FaintestAlpha)
            return;

        var widget = node as Widget;
        grey |= widget is { LooksGrey: true };
        (alpha, isGrey, toPixels) = (opacity, grey, node.WorldMatrix * viewToPixels);
        DrawOrHide(node);

        foreach (var child in node.Children)
        {
            // A child with a sorting of its own is drawn as a root from the draw list, outside
            // this node's mask.
            if (!child.IsActive || child.Sorting is not null)
                continue;

            bool isInverted = child is Widget { InvertsMask: true };
            using var _ = widget is { Mask: not MaskShape.None } ? ClipToMask(widget, isInverted) : default;
            DrawNode(child, opacity, grey);
        }
    }

    /// <summary>
    /// When a node fails, its children still draw in this frame, as their opacity is already worked
    /// out; its alpha of 0 stops the branch from the next frame on.
    /// </summary>
    private void DrawOrHide(SceneObject node)
    {
        try
        {
            node.Draw(this);
        }
        catch (Exception failure)
        {
            // Hidden, so that one broken picture is reported once and not sixty times a second.
            node.Alpha = 0;
            Runtime.Report(failure);
        }
    }

    /// <summary>
    /// The clip stays in place when later draws replace the matrix; disposing the scope lifts it.
    /// </summary>
    private ClipScope ClipToMask(Widget mask, bool inverted)
    {
        var scope = new ClipScope(Surface);
        var operation = inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        ApplyMatrix(mask.WorldMatrix * viewToPixels);
        if (mask.Mask is MaskShape.Ellipse)
        {
            ellipse.SetOval(Flipped(mask.Rect));
            Surface.ClipRoundRect(ellipse, operation, antialias: true);
        }
        else
        {
            Surface.ClipRect(Flipped(mask.Rect), operation);
        }

        return scope;
    }
}
