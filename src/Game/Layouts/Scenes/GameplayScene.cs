/// <summary>Added to the main scene for one battle.</summary>
internal static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build(Scene scene)
    {
        // Allies and enemies are in the mask beside real obstacles, so a spot taken by a unit
        // counts as blocked too.
        var input = new InputSpawn
        {
            obstacleLayer = LayerMask.Of(BattleLayers.Obstacle, BattleLayers.Ally, BattleLayers.Enemy),
            checkRadius = 0.75f,
            searchRings = 8,
        };
        var level = new LevelController
        {
            combatManager = new CombatManager(),
            dudeManager = new DudeManager(),
            enemyManager = new EnemyManager(),
            bossManager = new BossManager(),
            smokeVfx = BattleEffects.Smoke,
            soundConfig = BattleLayouts.Sounds,
        };

        // Each component is both referenced by a field and attached to a scene object. A new
        // manager needs both steps: the field alone would not put it in the scene. The managers
        // share the level controller's object.
        scene.With(
            new SceneObject(nameof(GamePlay)).With(new GamePlay { inputSpawn = input }, input),
            new SceneObject(nameof(LevelController))
                .With(level, level.combatManager, level.dudeManager, level.enemyManager, level.bossManager));
    }
}
