namespace Scuffle.Engine;

/// <summary>A sprite in a rectangle, at first of its native size. With <see cref="Plain"/>, a flat colour.</summary>
public class Image : Widget
{
    private bool isPlain;

    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. A nine-slice sprite always fills it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share of the width that is shown, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool FillsFromRight { get; set; }

    public static Image Plain(Color color) => new() { Color = color, isPlain = true };

    public void SetNativeSize() => SizeDelta = Sprite?.Size ?? SizeDelta;

    public Tween FillTo(float amount, float seconds) => this.TweenTo(Channel.Fill, new Vector4(amount), seconds);

    public Image Tinted(Color color)
    {
        Color = color;
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        var rect = Rect;
        if (Sprite is null)
        {
            if (isPlain)
                painter.FillRect(FilledPart(rect), Color);
        }
        else if (Sprite.IsSliced)
        {
            painter.DrawSprite(Sprite, FilledPart(rect), Color);
        }
        else
        {
            if (KeepsAspect)
                rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
            using var _ = FillAmount < 1 ? painter.Clip(FilledPart(rect)) : default;
            painter.DrawSprite(Sprite, rect, Color);
        }
    }

    private Rect FilledPart(Rect rect) =>
        new(rect.Min.X + (FillsFromRight ? rect.Width * (1 - FillAmount) : 0), rect.Min.Y, rect.Width * FillAmount, rect.Height);
}
