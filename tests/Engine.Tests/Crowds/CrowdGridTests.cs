/*
 * Compares the searches of CrowdGrid with a plain test of every body, on 300 bodies at random
 * places. The expected result counts a body as near when its edge, not its centre, is within
 * reach. Both sides go through Sorted, so the order in which the grid returns bodies does not
 * matter.
 */
namespace Scuffle.Engine.Tests;

public sealed class CrowdGridTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SearchesAgreeWithTestingEveryBody()
    {
        // Wider than a lap of the cells, and with a few bodies far larger than the rest.
        var bodies = Enumerable.Range(0, 300).Select(i => Body(Dice.InsideUnitCircle * 150, i % 50 == 0 ? 4 : Dice.Range(0.2f, 1))).ToList();
        var grid = new CrowdGrid();
        grid.File(bodies);
        Assert.Equal(Sorted(bodies), Sorted(grid.Filed.ToArray()));

        for (int round = 0; round < 200; round++)
        {
            // Every tenth search may reach up to 300, enough to take in the whole crowd; the
            // others stay within 5.
            var (center, reach) = (Dice.InsideUnitCircle * 100, Dice.Range(0f, round % 10 == 0 ? 300 : 5));
            var expected = bodies.Where(body => Vector2.Distance(center, body.Center) <= reach + body.Radius);
            Assert.Equal(Sorted(expected), Sorted(grid.Near(center, reach).ToArray()));
        }
    }

    private static Vector2[] Sorted(IEnumerable<CrowdBody> bodies) => [.. bodies.Select(body => body.Center).OrderBy(c => c.X).ThenBy(c => c.Y)];

    private static CrowdBody Body(Vector2 center, float radius)
    {
        // The object gets its place before ReadMember is called, and the body is read before it is
        // filed.
        var body = new CrowdBody(new SceneObject().At(center.X, center.Y).Add(new CrowdObstacle())) { Radius = radius };
        body.ReadMember();
        return body;
    }
}
