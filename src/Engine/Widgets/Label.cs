namespace Scuffle.Engine;

/// <summary>Text with <see cref="Markup"/>. It shrinks to fit its rectangle, so it never clips.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    private TextBlock? block;
    private Vector2 blockBox;
    private Raster? raster;
    private Rect rasterRect;
    private float rasterDensity;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Block.FontSize;

    /// <summary>The room that the letters take.</summary>
    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            Change(ref blockBox, Size);
            return block ??= new TextBlock(Text, Style, blockBox, Wraps);
        }
    }

    public Label Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        // The text is painted once, at twice the canvas's density, and drawn as one picture: it fades as a whole
        // and does not shimmer while it pulses.
        Change(ref rasterDensity, (GetInParents<Canvas>()?.LocalScale.X ?? 1) * 2);
        var shown = Block;
        if (raster is null)
        {
            raster = shown.Paint(rasterDensity, Align.X);
            rasterRect = new Rect((Size - shown.Size) * Align, shown.Size).Grown(shown.Margin);
        }

        painter.DrawRaster(raster, rasterRect with { Min = rasterRect.Min + Rect.Min });
    }

    protected override void OnDestroy() => raster?.Image.Dispose();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        raster?.Image.Dispose();
        (setting, block, raster) = (value, null, null);
    }
}
