namespace Scuffle.Engine;

/// <summary>A sprite in the world, standing on its pivot.</summary>
public sealed class SpriteView(Sprite? sprite = null) : SceneObject
{
    /// <summary>How many units of a sprite make one unit of the world.</summary>
    public const float ArtPerUnit = 48;

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far it is washed towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is { Bounds: var bounds })
            painter.DrawSprite(Sprite, new Rect(bounds.Min / ArtPerUnit, bounds.Size / ArtPerUnit), Color, Flash);
    }
}
