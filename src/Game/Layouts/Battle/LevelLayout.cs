/// <summary>
/// Assembles a playable level from its configs. Build loads the stage and the level settings under
/// one shared name, fills a Level with what the battle needs, then attaches it to a scene object
/// along with its ground, props and obstacles. The Level is returned, not the object that carries
/// it.
/// </summary>
internal static class LevelLayout
{
    public static Level Build(string name)
    {
        var stage = Assets.Load<StageConfig>("Config/Stage/" + name);
        var field = stage.field;
        var level = new Level
        {
            config = Assets.Load<LevelSO>("Config/Level/" + name),
            holder = new SceneObject("Enemies"),
            spawnPoints = [.. stage.spawnPoints.Select(at => new SceneObject("Spawn point").At(at.X, at.Y))],
            spawnRadius = stage.spawnRadius,
            obstacleLayer = BattleLayers.Obstacles,
            groundColor = field.ground,
        };

        // The holder and spawn points are the same objects that the Level refers to, so the battle
        // works with the ones in the scene.
        new SceneObject(name).With(
            level,
            level.holder,
            new SceneObject("Spawn points").With(level.spawnPoints),
            new SceneObject("Ground").Sorted(SortLayer.Background).With(field.decals.SelectMany(Place)),
            new SceneObject("Props").With(field.props.SelectMany(Place).Select(prop => prop.Sorted(SortLayer.Default))),
            new SceneObject("Obstacles").With(stage.obstacles.Select(entry => Obstacle(field.obstacles[entry.Kind], entry.At))));
        return level;
    }

    /// <summary>
    /// Yields one sprite for each position of the entry. Flip negates only the x scale: a scale of
    /// 1.5 becomes -1.5 by 1.5.
    /// </summary>
    private static IEnumerable<SpriteView> Place(FieldConfig.Scenery scenery) => scenery.At.Select(at =>
        new SpriteView(scenery.Sprite).At(at.X, at.Y).Scaled(scenery.Flip ? -scenery.Scale : scenery.Scale, scenery.Scale));

    /// <summary>
    /// One radius feeds both the collider and the crowd obstacle, so that the two agree on the
    /// blocked area.
    /// </summary>
    private static SpriteView Obstacle(FieldConfig.ObstacleKind kind, Vector2 at) =>
        new SpriteView(kind.Sprite).At(at.X, at.Y).Sorted(SortLayer.Default).With(
            new CircleCollider { Layer = BattleLayers.Obstacle, Radius = kind.Radius },
            new CrowdObstacle { Radius = kind.Radius });
}
