/// <summary>The place of one level: its field, where the enemies stand and what is in the way.</summary>
public sealed class StageConfig : ConfigAsset
{
    public required FieldConfig field;
    public List<Vector2> spawnPoints = [];
    public float spawnRadius = 3;
    public List<Obstacle> obstacles = [];

    /// <param name="Kind">An index into the field's obstacles.</param>
    public sealed record Obstacle(int Kind, Vector2 At);
}
