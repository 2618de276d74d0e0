/// <summary>Turns a tap on the field into free places to spawn, all of them inside the yard.</summary>
public sealed class InputSpawn : Behaviour
{
    private const int RandomTries = 16;

    public Camera? gameCam;
    public bool canSpawn = true;
    /// <summary>
    /// Values below 1 count as 1.
    /// </summary>
    public int spawnPerTap = 1;
    public float intraSpawnSeparation = 0.1f;
    public required LayerMask obstacleLayer;
    public float checkRadius = 0.5f;
    public int searchSteps = 16;
    public int searchRings = 5;
    public float ringSpacing = 0.5f;

    /// <summary>
    /// The places given for the current tap. They keep its spawns apart without relying on physics
    /// to know the new bodies yet.
    /// </summary>
    private readonly List<Vector2> reserved = [];

    public Action<Vector2>? OnSpawn { get; set; }

    protected override void OnFrame()
    {
        // A press on a widget does not spawn, and a tap outside the yard moves to its nearest
        // allowed point.
        if (gameCam is not null && canSpawn && Input.Primary is { WasPressed: true, PressedOnWidget: false } pointer)
            SpawnAround(Yard.Clamp(gameCam.ScreenToWorld(pointer.PressPosition)));
    }

    protected override void OnDestroy() => OnSpawn = null;

    private void SpawnAround(Vector2 tap)
    {
        reserved.Clear();
        for (int seed = 0; seed < Math.Max(spawnPerTap, 1); seed++)
        {
            var spot = FindFree(tap, seed) ?? RandomNear(tap);
            reserved.Add(spot);
            OnSpawn?.Invoke(spot);
        }
    }

    private Vector2? FindFree(Vector2 tap, int seed)
    {
        if (IsFree(tap))
            return tap;

        // The guard avoids a division by zero; with no steps the rings are empty and RandomNear
        // takes over.
        float stepAngle = 360f / Math.Max(searchSteps, 1);
        for (int ring = 1; ring <= searchRings; ring++)
        {
            for (int step = 0; step < searchSteps; step++)
            {
                // With 16 steps the places are 22.5 degrees apart. Seed 1 turns them by half a
                // step, 11.25, and ring 2 lies at distance 1.
                var spot = tap + Vectors.FromAngle(stepAngle * (step + seed / 2f)) * ring * ringSpacing;
                if (IsFree(spot))
                    return spot;
            }
        }

        return null;
    }

    /// <summary>Ignores obstacles: a tap always gives a guy, and the crowd makes room for him.</summary>
    private Vector2 RandomNear(Vector2 tap)
    {
        float reach = ringSpacing * Math.Max(searchRings, 1);
        for (int tries = 0; ; tries++)
        {
            var spot = Yard.Clamp(tap + Dice.Direction * Dice.Range(0, reach));
            // The last draw is accepted even if it overlaps, so the loop ends after at most 17.
            if (tries == RandomTries || IsClearOfReserved(spot))
                return spot;
        }
    }

    /// <summary>
    /// The physics query comes last, so places ruled out by the simpler tests never need it.
    /// </summary>
    private bool IsFree(Vector2 spot) =>
        Yard.Area.Contains(spot) && IsClearOfReserved(spot) && !Physics.AnyInCircle(spot, checkRadius, obstacleLayer);

    private bool IsClearOfReserved(Vector2 spot)
    {
        foreach (var taken in reserved)
        {
            // By default 2 * 0.5 + 0.1 = 1.1. Once the tap itself is taken, rings 1 and 2, at 0.5
            // and 1, are too near, so the next place is on ring 3 or beyond.
            if (Vector2.Distance(spot, taken) < 2 * checkRadius + intraSpawnSeparation)
                return false;
        }

        return true;
    }
}
