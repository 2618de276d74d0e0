/// <summary>The scenery of a battlefield, shared by several levels.</summary>
public sealed class FieldConfig : ConfigAsset
{
    public Color ground;

    /// <summary>Flat on the ground, drawn in this order.</summary>
    public List<Scenery> decals = [];

    /// <summary>Upright, and sorted among the units.</summary>
    public List<Scenery> props = [];

    public List<ObstacleKind> obstacles = [];

    public sealed record Scenery(Sprite Sprite, List<Vector2> At, float Scale = 1, bool Flip = false);

    public sealed record ObstacleKind(Sprite Sprite, float Radius);
}
