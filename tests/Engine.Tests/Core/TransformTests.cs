/*
 * Checks that world positions stay right through a chain of three objects when a parent moves,
 * turns or is exchanged. Positions are read between the moves on purpose, because a read can
 * change what is up to date.
 */
namespace Scuffle.Engine.Tests;

public class TransformTests : EngineTest
{
    [Fact]
    public void Descendants_follow_every_move_whichever_of_them_was_read_in_between()
    {
        var child = new SceneObject("child").At(1, 0);
        var grandchild = new SceneObject("grandchild").At(0, 1);
        child.SetParent(Owner);
        grandchild.SetParent(child);

        // Each move comes after a different object alone was read, so some are fresh and some stale.
        Owner.Position = new Vector2(10, 0);
        Assert.Equal(new Vector2(11, 1), grandchild.Position);
        Owner.Position = new Vector2(20, 0);
        Assert.Equal(new Vector2(21, 0), child.Position);
        Owner.Position = new Vector2(30, 0);
        Assert.Equal(new Vector2(31, 1), grandchild.Position);
        child.LocalPosition = new Vector2(2, 0);
        Owner.LocalRotation = 90;
        // Seen from Owner the grandchild is at (2, 1); turned by 90 degrees that is (-1, 2), and
        // adding (30, 0) gives (29, 2).
        Assert.Equal(new Vector2(29, 2), grandchild.Position);

        var other = Scenes.Add(new SceneObject("other").At(100, 0));
        _ = other.Position;
        grandchild.SetParent(other);
        other.Position = new Vector2(200, 0);
        // The grandchild keeps its local (0, 1) under the new parent, not its place in the world.
        Assert.Equal(new Vector2(200, 1), grandchild.Position);
    }
}
