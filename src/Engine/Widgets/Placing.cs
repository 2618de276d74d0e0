namespace Scuffle.Engine;

/// <summary>Places widgets within a layout's declaration.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Gives it a size of its own; one that was stretched is centred again.</summary>
        public T Sized(float width, float height)
        {
            if (widget.AnchorMin != widget.AnchorMax)
                (widget.AnchorMin, widget.AnchorMax) = (Anchor.Center, Anchor.Center);
            widget.SizeDelta = new Vector2(width, height);
            return widget;
        }

        /// <summary>Puts the pivot, by default the centre, at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.AnchorMin, widget.AnchorMax) = (anchor, anchor);
            return widget.At(x, y);
        }

        /// <summary>Comes before any stretching, which takes the pivot into account.</summary>
        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Stretched(float inset = 0) => widget.Stretched(inset, inset, inset, inset);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (widget.AnchorMin, widget.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            widget.SizeDelta = -new Vector2(left + right, top + bottom);
            widget.Offset = new Vector2(left, bottom) + widget.SizeDelta * widget.Pivot;
            return widget;
        }

        /// <summary>Covers a part of the parent, given in fractions of its size from the bottom left corner.</summary>
        public T Spanning(float left, float bottom, float right, float top)
        {
            (widget.AnchorMin, widget.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
            (widget.SizeDelta, widget.Offset) = (default, default);
            return widget;
        }

        /// <summary>Spans the parent's width, with the pivot at an offset from a height of the parent.</summary>
        public T Across(Vector2 anchor, float y, float height, float inset = 0)
        {
            (widget.AnchorMin, widget.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            widget.SizeDelta = new Vector2(-inset * 2, height);
            return widget.At(inset * (1 - widget.Pivot.X * 2), y);
        }

        /// <summary>Stops pointers, so that nothing behind it is tapped.</summary>
        public T Solid()
        {
            widget.CatchesPointer = true;
            return widget;
        }

        public T Masked(MaskShape shape = MaskShape.Rectangle)
        {
            widget.Mask = shape;
            return widget;
        }
    }
}
