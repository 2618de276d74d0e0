/*
 * Checks collider queries, casts and triggers against geometry worked out by hand or by brute
 * force. Add places circles in the scene, and the queries fill the shared hits list, replacing
 * what the last one left. Queries are made without a host step in between, so moved, disabled or
 * destroyed colliders must count immediately; only the trigger test steps the host.
 */
namespace Scuffle.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly List<CircleCollider> hits = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gap is the distance from the query centre to a collider's rim, negative inside it. Comparing
    /// sorted gaps with the hits as returned also proves that they come nearest first, while ties
    /// may fall either way.
    /// </summary>
    [Fact]
    public void CircleQueriesAgreeWithTestingEveryCollider()
    {
        // Wider than the grid, whose cells repeat.
        var all = Enumerable.Range(0, 400).Select(i => Add(0, 0, Dice.Range(0.2f, 3f), layer: i % 3)).ToList();
        for (int round = 0; round < 200; round++)
        {
            foreach (var collider in all.Where(_ => Dice.Value < 0.3f))
                (collider.Object.Position, collider.Enabled) = (Dice.InsideUnitCircle * 150, Dice.Value < 0.8f);

            var (center, radius) = (Dice.InsideUnitCircle * 100, Dice.Range(0f, round % 10 == 0 ? 300 : 20));
            float Gap(CircleCollider collider) => Vector2.Distance(center, collider.Object.Position) - collider.Radius;
            var expected = all.Where(collider => collider.Enabled && collider.Layer != 1 && Gap(collider) <= radius).ToList();

            Physics.OverlapCircle(center, radius, LayerMask.Of(0, 2), hits);
            Assert.Equal(expected.Select(Gap).Order(), hits.Select(Gap));
            Assert.Equal(expected.Count > 0, Physics.AnyInCircle(center, radius, LayerMask.Of(0, 2)));
        }
    }

    [Fact]
    public void QueriesFollowAParentThatMovesOrGrowsWithinTheFrame()
    {
        var collider = Add(1, 0);
        var parent = Scenes.Add(new SceneObject().With(collider));
        Assert.True(IsAt(1, 0));

        parent.Position = new Vector2(20, 0);
        parent.Position = new Vector2(40, 0);
        Assert.True(IsAt(41, 0));
        Assert.False(IsAt(1, 0));

        parent.Scaled(4);
        // Scaling by 4 takes the child from 1 to 4 units off the parent and its radius from 0.5 to
        // 2, so 1.9 above (44, 0) is inside.
        Assert.True(IsAt(44, 1.9f));

        parent.Position = Vector2.Zero;
        parent.DestroyNow();
        Assert.False(IsAt(4, 0) || IsAt(44, 0));
    }

    /// <summary>
    /// The box reaches 3 along and 1 across, and the circle adds 0.5 to each. At (1.4, 3.4) both
    /// offsets would pass alone, but the corner is 0.57 away, so it misses.
    /// </summary>
    [Theory]
    [InlineData(0, 3.4f, true)]
    [InlineData(0, 3.6f, false)]
    [InlineData(1.4f, 0, true)]
    [InlineData(1.6f, 0, false)]
    [InlineData(1.4f, 3.4f, false)]
    public void ATurnedBoxHasSidesAndCorners(float across, float along, bool isHit)
    {
        var place = Vectors.FromAngle(30) * along + Vectors.FromAngle(120) * across;
        Add(place.X, place.Y);
        Physics.OverlapBox(Vector2.Zero, new Vector2(6, 2), 30, LayerMask.All, hits);
        Assert.Equal(isHit, hits.Count == 1);
    }

    [Fact]
    public void CastsListWhatTheyCrossFromTheOriginOn()
    {
        var (far, beside, around) = (Add(0.3f, 6.2f), Add(0.9f, 3), Add(0, -0.2f));
        Add(0, -1.1f);
        Add(0, 7.1f);

        // The direction's length must not stretch the reach of 6: the rim of far is crossed at
        // 5.8, while the circle at 7.1 begins at 6.6. A zero direction leaves just the test of the
        // origin.
        Physics.CastRay(Vector2.Zero, new Vector2(0, 5), 6, LayerMask.All, hits);
        Assert.Equal([around, far], hits);
        Physics.CastCircle(Vector2.Zero, 0.5f, Vector2.UnitY, 6, LayerMask.All, hits);
        Assert.Equal([around, beside, far], hits);
        Physics.CastRay(Vector2.Zero, Vector2.Zero, 6, LayerMask.All, hits);
        Assert.Equal([around], hits);
    }

    [Fact]
    public void TheClosestPointIsOnTheRimEvenOfADisabledCollider()
    {
        var collider = Add(4, 0, radius: 2);
        collider.Enabled = false;
        Assert.Equal(new Vector2(2, 0), collider.ClosestPoint(Vector2.Zero));
        // A point inside the circle is its own closest point.
        Assert.Equal(new Vector2(5, 0), collider.ClosestPoint(new Vector2(5, 0)));
    }

    [Fact]
    public void ATriggerReportsEachArrivalOnceAndAfreshAfterReuse()
    {
        var visitor = Add(0.5f, 0);
        var trap = Scenes.Add(new SceneObject().With(new TriggerArea(), new Listener().Keep(out var listener)));
        host.Step(3);
        Assert.Equal([visitor], listener.Entered);

        foreach (float x in (float[])[5, 0])
        {
            visitor.Object.At(x, 0);
            host.Step(3);
        }

        Assert.Equal(2, listener.Entered.Count);

        // Deactivating the trap forgets who is inside, so the visitor, who has not moved, arrives
        // again.
        trap.SetActive(false);
        trap.SetActive(true);
        host.Step(3);
        Assert.Equal(3, listener.Entered.Count);
    }

    private static CircleCollider Add(float x, float y, float radius = 0.5f, int layer = 0) =>
        Scenes.Add(new SceneObject().At(x, y)).Add(new CircleCollider { Radius = radius, Layer = layer });

    private bool IsAt(float x, float y)
    {
        Physics.OverlapPoint(new Vector2(x, y), LayerMask.All, hits);
        return hits.Count > 0;
    }

    private sealed class Listener : Behaviour, ITriggerListener
    {
        public List<CircleCollider> Entered { get; } = [];

        public void OnTriggerEnter(CircleCollider other) => Entered.Add(other);
    }
}
