/*
 * Stages a fight between two crowds of agents in a bounded yard. Start sets the shared
 * Crowd.Bounds, adds obstacles and both sides to the scene and returns the behaviour, which
 * OnFrame then drives. About once a second Assign picks a foe for the living of each side, and in
 * between StepShare lets a few brawlers a frame act on that choice. The fallen stay in their lists
 * as inactive objects.
 */
namespace Scuffle.Testing;

/// <summary>Two sides of bare agents that fight as units do, to try the crowd without the game.</summary>
public sealed class Brawl : Behaviour
{
    private const float RetargetSeconds = 1;
    private const float FocusPenalty = 5;
    private const int StepsPerSide = 10;

    private float secondsToRetarget;
    private int turn;

    public List<Brawler> South { get; } = [];

    public List<Brawler> North { get; } = [];

    public IEnumerable<Brawler> Living => South.Concat(North).Where(brawler => brawler.IsActive);

    public bool IsOver => !South.Exists(brawler => brawler.IsActive) || !North.Exists(brawler => brawler.IsActive);

    /// <summary>Lines the sides up at the ends of a yard with three obstacles. Up to 300 get a yard of 22 by 30.</summary>
    public static Brawl Start(int south, int north, int health, float northRadius = 0.7f)
    {
        // The area grows with the head count, so the density holds: 1,200 brawlers give a factor
        // of 2 and a yard of 44 by 60.
        var size = new Vector2(22, 30) * MathF.Sqrt(Math.Max((south + north) / 300f, 1));
        var yard = Rect.Around(Vector2.Zero, size);
        Crowd.Bounds = yard;
        foreach (float x in (float[])[-6, 0.5f, 7])
            Scenes.Add(new SceneObject().At(x, x / 4).With(new CrowdObstacle { Radius = 1.2f }));

        var brawl = Scenes.Add(new SceneObject()).Add(new Brawl());
        brawl.South.AddRange(Ranks(south, 0.7f, yard, -1).Select(place => Brawler.Add(place, 0.7f, health)));
        brawl.North.AddRange(Ranks(north, northRadius, yard, 1).Select(place => Brawler.Add(place, northRadius, health)));
        return brawl;
    }

    protected override void OnFrame()
    {
        secondsToRetarget -= Time.Delta;
        if (secondsToRetarget <= 0)
        {
            // Adding to the remainder, not resetting it, keeps the average period at one second.
            secondsToRetarget += RetargetSeconds;
            Assign(South, North);
            Assign(North, South);
        }

        StepShare(South);
        StepShare(North);
        turn += StepsPerSide;
    }

    private static IEnumerable<Vector2> Ranks(int count, float radius, Rect yard, int side)
    {
        float spacing = radius * 2;
        // As many files as fit the width, or fewer for a block about twice as wide as deep. For
        // 150 of radius 0.7 that is the lesser of 15 and 18.
        int files = Math.Min((int)(yard.Width / spacing), (int)MathF.Ceiling(MathF.Sqrt(count * 2)));
        return Enumerable.Range(0, count).Select(i =>
            new Vector2((i % files - (files - 1) / 2f) * spacing, side * (yard.Max.Y - 0.5f - i / files * spacing * 0.9f))
            + Dice.InsideUnitCircle * 0.2f);
    }

    private static void Assign(List<Brawler> attackers, List<Brawler> targets)
    {
        Span<int> focus = stackalloc int[targets.Count];
        foreach (var attacker in attackers)
        {
            var (best, lowest) = (-1, float.MaxValue);
            for (int i = 0; i < targets.Count && attacker.IsActive; i++)
            {
                // Each attacker already sent to a target in this pass makes it seem 5 further
                // away, so a free foe at 7 beats a taken one at 3.
                float score = Vector2.Distance(attacker.Position, targets[i].Position) + FocusPenalty * focus[i];
                if (score < lowest && targets[i].IsActive)
                    (best, lowest) = (i, score);
            }

            if (best < 0)
                continue;

            focus[best]++;
            attacker.Chase(targets[best]);
        }
    }

    private void StepShare(List<Brawler> side)
    {
        // With 150 on a side, each has a turn every 15 frames. The minimum keeps a side of fewer
        // than ten from stepping anyone twice in a frame.
        for (int i = 0; i < Math.Min(StepsPerSide, side.Count); i++)
            side[(turn + i) % side.Count].Step();
    }
}
