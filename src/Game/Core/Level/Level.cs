/// <summary>The root of a level's layout: spawns and places the enemies of the chosen row.</summary>
public sealed class Level : Behaviour
{
    /// <summary>
    /// Extra room round the enemies' rectangle, in world units, so that the units at its edge don't
    /// touch the border of the view.
    /// </summary>
    private const float ViewMargin = 0.6f;

    public required LevelSO config;
    public required SceneObject holder;
    public required SceneObject[] spawnPoints;
    public required LayerMask obstacleLayer;
    public required Color groundColor;
    public float spawnRadius = 3;
    public float checkRadius = 0.5f;
    public float minUnitSeparation = 1;
    /// <summary>
    /// Tries at a unit's own spawn point, and then again per spawn point. With 20 tries and 3
    /// points a unit gets at most 20 + 60 = 80 candidates.
    /// </summary>
    public int maxTryPerSpawn = 20;

    public readonly List<Enemy> enemies = [];
    public readonly List<Boss> bosses = [];

    public LevelSO Config => config;

    /// <summary>
    /// Bosses come first, so they choose their spots while the ground is still empty and the
    /// enemies have to fit in round them.
    /// </summary>
    private IEnumerable<UnitBase> Units => bosses.Concat<UnitBase>(enemies);

    /// <summary>
    /// Loads the units of one row one after another, then places them and frames them. The index
    /// must lie within selectDatas. Entries of any other unit type are passed over.
    /// </summary>
    public async Task Setup(int dataIndex)
    {
        foreach (var entry in config.selectDatas[dataIndex].unitDatas)
        {
            if (entry.unitType is UnitType.Boss)
                await SpawnEnemyById(entry, bosses);
            else if (entry.unitType is UnitType.Enemy)
                await SpawnEnemyById(entry, enemies);
        }

        // The camera comes second because its rectangle is worked out from the positions chosen
        // here.
        SetEnemyPos();
        SetUpCamera(MainGame.Cam);
    }

    private async Task SpawnEnemyById<T>(UnitInLevelData entry, List<T> spawned)
        where T : UnitBase
    {
        for (int i = 0; i < entry.count; i++)
        {
            // A unit that can't be loaded is left out, and the level goes on with fewer.
            if (await AddressableManager.Instance.LoadUnit<T>(entry.unitType, entry.id) is not { } unit)
                continue;

            unit.Object.SetParent(holder);
            unit.Init(entry.id, entry.level);
            unit.RandomizeFacing();
            spawned.Add(unit);
        }
    }

    private void SetEnemyPos()
    {
        // Without spawn points the remainder in Candidates would divide by zero, so the units stay
        // where they were loaded.
        if (spawnPoints is [])
            return;

        List<Vector2> placed = [];
        foreach (var (index, unit) in Units.Index())
        {
            // The candidates are made lazily, so the dice and the physics query stop at the first
            // valid spot. If none is valid, the unit keeps its position and isn't added to the
            // placed ones.
            foreach (var spot in Candidates(index).Where(spot => IsValid(spot, placed)).Take(1))
                placed.Add(unit.Position = spot);
        }
    }

    /// <summary>First round the unit's own spawn point, then round each in turn.</summary>
    private IEnumerable<Vector2> Candidates(int unitIndex) =>
        Enumerable.Repeat(unitIndex, maxTryPerSpawn)
            .Concat(Enumerable.Range(0, maxTryPerSpawn * spawnPoints.Length))
            .Select(point => spawnPoints[point % spawnPoints.Length].Position + Dice.InsideUnitCircle * spawnRadius);

    /// <summary>
    /// A distance of exactly minUnitSeparation is enough, and the first unit has only the obstacles
    /// to avoid.
    /// </summary>
    private bool IsValid(Vector2 spot, List<Vector2> placed) =>
        !Physics.AnyInCircle(spot, checkRadius, obstacleLayer)
        && placed.TrueForAll(other => Vector2.Distance(spot, other) >= minUnitSeparation);

    private void SetUpCamera(CameraController cam)
    {
        cam.MainCam.Background = groundColor;
        cam.SetZoomIn(config.cameraZoomIn);
        cam.SetLensSize(config.cameraZoomOut.X);
        cam.ZoomOut();
        cam.CutTo(EnemyGround());
    }

    /// <summary>The strip of the yard that the enemies cover on the screen, heads included.</summary>
    private Rect EnemyGround()
    {
        // DefaultIfEmpty supplies a 0, because Min and Max throw on an empty sequence of floats.
        // Feet at 2 and 5 with a height of 1.5 give a strip from 2 to 6.5 before the margin.
        float feet = Units.Select(unit => unit.Position.Y).DefaultIfEmpty().Min();
        float heads = Units.Select(unit => unit.Position.Y + unit.Visual.height).DefaultIfEmpty().Max();
        return Rect.Between(new Vector2(Yard.Area.Min.X, feet), new Vector2(Yard.Area.Max.X, heads)).Grown(ViewMargin);
    }
}
