/*
 * Checks how crowd agents walk, avoid, push apart and surround, by running whole scenes and
 * measuring the outcome. Stander and Walker create brawlers of radius 0.7, and a Walker also gets
 * a destination, a speed and a stopping distance of 1.6. The tests then step the host until a
 * condition holds or some time has passed. Limits are given as ranges because the exact path is
 * not what is being tested. Where agents must be at rest, though, positions are compared exactly.
 */
namespace Scuffle.Engine.Tests;

public sealed class CrowdTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(4, 1)]
    [InlineData(10, 1)]
    [InlineData(4, 0.2f)]
    [InlineData(4, 5)]
    public void AWalkerKeepsItsSpeedAndComesToRestJustInsideItsStoppingDistance(float speed, float timeScale)
    {
        Time.Scale = timeScale;
        var walker = Walker(new(0, -20), Vector2.Zero, speed);
        // The host counts its own seconds, so they are multiplied by the time scale to give game
        // time. From 20 away to the stopping distance of 1.6 is 18.4, or 4.6 seconds at speed 4,
        // with half a second allowed on top.
        float seconds = host.StepUntil(() => walker.HasArrived) * timeScale;
        Assert.InRange(seconds, 18.4f / speed, 18.4f / speed + 0.5f);

        // One second of game time lets the walker settle before its place is noted.
        host.Advance(1 / timeScale);
        var place = walker.Position;
        host.Step(10);
        Assert.Equal(place, walker.Position);
        Assert.InRange(place.Length(), 1.1f, 1.6f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1.5f, 1.5f)]
    [InlineData(2.5f, 0f)]
    [InlineData(-2.6f, 0f, 2.6f)]
    public void AWalkerGetsRoundObstaclesAndGapsTooNarrowForIt(params float[] obstacles)
    {
        Crowd.Bounds = new Rect(-11, -15, 15, 30);
        foreach (float x in obstacles)
            Scenes.Add(new SceneObject().At(x, 0).With(new CrowdObstacle { Radius = 1.2f }));

        var walker = Walker(new(0, -5), new(0, 4));
        host.StepUntil(
            () =>
            {
                // Checked on the way and not only at the end. The radii add up to 1.9, so an
                // overlap of less than 0.25 is tolerated. Obstacles at -1.5 and 1.5 leave a gap of
                // 0.6, too narrow for a walker 1.4 wide.
                Assert.All(obstacles, x => Assert.True(Vector2.Distance(walker.Position, new(x, 0)) > 1.65f));
                return walker.HasArrived;
            },
            limit: 7);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    public void TwoWhoChaseEachOtherRoundAnObstacleMeet(float degrees)
    {
        // The obstacle stands midway between the two, so neither can go straight for the other,
        // and circling it in the same sense would keep them apart.
        Scenes.Add(new SceneObject().With(new CrowdObstacle { Radius = 1.2f }));
        var brawl = Scenes.Add(new SceneObject()).Add(new Brawl());
        brawl.South.Add(Stander(Vectors.FromAngle(degrees) * -3));
        brawl.North.Add(Stander(Vectors.FromAngle(degrees) * 3));
        host.StepUntil(() => brawl.IsOver, limit: 6);
    }

    [Fact]
    public void AStandingAgentIsWalkedRoundAndADisabledOneThrough()
    {
        var (standing, fallen) = (Stander(new(0, 0)), Stander(new(10, 0)));
        fallen.Agent.Enabled = false;
        var (swerving, straight) = (Walker(new(0, -5), new(0, 5)), Walker(new(10, -5), new(10, 5)));

        host.StepUntil(() => swerving.HasArrived && straight.HasArrived, limit: 4);
        Assert.Equal((Vector2.Zero, new Vector2(10, 0)), (standing.Position, fallen.Position));
        Assert.Equal(10, straight.Position.X, 0.01f);
        Assert.True(Math.Abs(swerving.Position.X) > 0.1f);
    }

    [Fact]
    public void AgentsOnOneSpotPartGentlyAndThenKeepStill()
    {
        var pile = Enumerable.Range(0, 6).Select(_ => Stander(Vector2.Zero)).ToList();
        host.Step();
        // On one spot there is no direction in which to part, yet each must have moved after one
        // frame, and by no more than 0.1.
        Assert.All(pile, one => Assert.InRange(one.Position.Length(), 0.001f, 0.1f));

        host.Advance(4);
        Assert.All(pile, one => Assert.True(Clearance(one, pile) > 0.9f));
        var places = pile.ConvertAll(one => one.Position);
        host.Step(10);
        Assert.Equal(places, pile.Select(one => one.Position));
    }

    [Fact]
    public void AnAgentThrownOutsideSlidesBackAndCannotWalkOut()
    {
        var yard = Rect.Around(Vector2.Zero, new Vector2(10));
        Crowd.Bounds = yard;
        var (thrown, leaving) = (Stander(new(12, 9)), Walker(Vector2.Zero, new(-20, 0)));
        host.Step();
        // Still far out after one frame: the agent is brought back gradually, not set down on the
        // edge.
        Assert.True(thrown.Position.X > 11.5f);

        host.Advance(3);
        Assert.True(yard.Contains(thrown.Position) && yard.Contains(leaving.Position));
    }

    [Fact]
    public void AMobSurroundsABoss()
    {
        var boss = Brawler.Add(Vector2.Zero, 1.8f, 1);
        // Four rows of six, all starting below the boss. The integer division i / 6 gives the row,
        // from y = -8 down to -12.5.
        var mob = Enumerable.Range(0, 24).Select(i => Walker(new(i % 6 * 1.5f - 4, -8 - i / 6 * 1.5f), Vector2.Zero)).ToList();
        mob.ForEach(one => one.Chase(boss));
        host.Advance(10);

        var ring = mob.FindAll(one => one.HasArrived);
        Assert.InRange(ring.Count, 9, 15);
        // Those above the boss must have walked round it, since nobody started there.
        Assert.True(ring.Count(one => one.Position.Y > 0) >= 4);
        Assert.True(boss.Position.Length() < 0.5f);
    }

    [Theory]
    [InlineData(1, 1, 20)]
    [InlineData(6, 6, 25)]
    [InlineData(40, 40, 40)]
    [InlineData(150, 150, 75)]
    public void AFightEndsWithoutStackingOrShivering(int south, int north, float mostSeconds)
    {
        var brawl = Brawl.Start(south, north, health: 8);
        var (seen, stacked, shivering) = (0, 0, 0);
        while (!brawl.IsOver)
        {
            Assert.True(Time.Now < mostSeconds, "The fight has jammed.");
            host.Advance(0.5f);
            var living = brawl.Living.ToList();
            seen += living.Count;
            stacked += living.Count(one => Clearance(one, living) < 0.4f);
            // Each call to NextMoves steps one frame, so this compares two frames in a row. A
            // negative product means that a brawler turned back on itself: 0.005 forth and 0.005
            // back gives -0.000025 and counts, while smaller trembling does not.
            shivering += NextMoves(living).Zip(NextMoves(living), Vector2.Dot).Count(agreement => agreement < -0.00002f);
        }

        // The limits are shares of all sightings. A fight with fewer than 200 of them allows no
        // shiver at all.
        Assert.InRange(stacked, 0, seen * 0.04);
        Assert.InRange(shivering, 0, seen * 0.005);
    }

    private static Brawler Stander(Vector2 place) => Brawler.Add(place, radius: 0.7f, health: 1);

    private static Brawler Walker(Vector2 from, Vector2 to, float speed = 4)
    {
        var walker = Stander(from);
        walker.Agent.Destination = to;
        walker.Agent.Locomotion = Locomotion.Default with { Speed = speed, StoppingDistance = 1.6f };
        return walker;
    }

    /// <summary>The distance to the nearest other, as a share of the distance at which they touch.</summary>
    private static float Clearance(Brawler one, List<Brawler> all) =>
        all.Min(other => other == one ? float.MaxValue : Vector2.Distance(one.Position, other.Position) / (2 * one.Agent.Radius));

    private List<Vector2> NextMoves(List<Brawler> all)
    {
        // Positions are noted before the step and paired by index, so the list itself must not
        // change in between.
        var before = all.ConvertAll(one => one.Position);
        host.Step();
        return [.. all.Zip(before, (one, place) => one.Position - place)];
    }
}
