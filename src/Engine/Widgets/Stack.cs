namespace Scuffle.Engine;

/// <summary>Children in one line. Where they do not fit they overlap evenly instead of spilling out.</summary>
public abstract class Stack(Vector2 direction) : LayoutGroup
{
    /// <summary>Where the children sit along the line, from 0 at its start to 1 at its end.</summary>
    public float Align { get; init; } = 0.5f;

    private Vector2 Axis => Vector2.Abs(direction);

    public override void Arrange()
    {
        var (count, fixedLength, flex) = Measure();
        float needed = fixedLength + Spacing * Math.Max(count - 1, 0) + Padding * 2;
        if (FitsContent)
            SetLength(this, needed);

        float spare = LengthOf(this) - needed;
        float gap = Spacing + (spare < 0 && count > 1 ? spare / (count - 1) : 0);
        float along = Padding - LengthOf(this) / 2 + (flex > 0 ? 0 : Math.Max(spare, 0) * Align);
        foreach (var child in Children)
        {
            if (child is not Widget { ActiveSelf: true } widget)
                continue;

            if (widget.Flex > 0)
                SetLength(widget, Math.Max(spare, 0) * widget.Flex / flex);
            PutCenter(widget, Rect.Center + direction * (along + LengthOf(widget) / 2));
            along += LengthOf(widget) + gap;
        }
    }

    private (int Count, float FixedLength, float Flex) Measure()
    {
        var (count, length, flex) = (0, 0f, 0f);
        foreach (var child in Children)
        {
            if (child is Widget { ActiveSelf: true } widget)
                (count, length, flex) = (count + 1, length + (widget.Flex > 0 ? 0 : LengthOf(widget)), flex + widget.Flex);
        }

        return (count, length, flex);
    }

    private float LengthOf(Widget widget) => Vector2.Dot(widget.Size, Axis);

    private void SetLength(Widget widget, float length) =>
        widget.SizeDelta = widget.SizeDelta * (Vector2.One - Axis) + Axis * length;
}

/// <summary>From left to right.</summary>
public sealed class Row() : Stack(Vector2.UnitX);

/// <summary>From the top down.</summary>
public sealed class Column() : Stack(-Vector2.UnitY);
