namespace Scuffle.Engine;

/// <param name="Size">The font size, in the label's units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the letters, as a share of the font size.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
