/*
 * Drives a camera that frames a group of targets through a headless host and checks where the view
 * ends up. The constructor hangs framing and camera on a child of the rig, the tests set targets
 * and switches, and the host's steps do the moving. Places reached by easing are compared with a
 * tolerance, while a snap must land exactly.
 */
namespace Scuffle.Engine.Tests;

public sealed class GroupFramingTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SceneObject rig = new();
    private readonly Camera camera = new();
    private readonly GroupFraming framing;

    public GroupFramingTests()
    {
        framing = new GroupFraming { Camera = camera, LensSize = 25, SizeRange = new Vector2(5, 100) };
        Scenes.Add(rig.With(new SceneObject().With(framing, camera)));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(540, 1260)]
    [InlineData(540, 720)]
    public void TheViewClosesOnTheLivingTargets(int width, int height)
    {
        host.Resize(width, height);
        rig.At(0, -15);
        // With radius 0.5 the two living targets span x -4.5 to 10.5 and y 0.5 to 3.5, hence
        // centre (3, 2) and width 15. The destroyed target and the rig of weight 0 must not count.
        Target(-4, 1);
        Target(10, 3);
        Target(80, 80).DestroyNow();
        framing.Group.Add(rig, weight: 0, radius: 50);
        framing.IsOn = true;
        host.Advance(2);

        Assert.True(Vector2.Distance(new Vector2(3, 2), camera.Position) < 0.01f);
        Assert.Equal(15, camera.View.Width, 0.01f);
    }

    [Fact]
    public void ACloseUpIsQuickButNoCutEvenInSlowMotion()
    {
        Target(10, 0);
        (framing.IsOn, framing.CenterOffset, Time.Scale) = (true, new Vector2(0, -0.2f), 0.05f);
        host.Step();
        Assert.InRange(camera.Position.X, 0.01f, 0.5f);

        host.Advance(1);
        // A lone small target is held at the lower size limit 5, and the offset of -0.2 times 5
        // puts the camera 1 above it.
        Assert.Equal(5, camera.OrthographicSize, 0.02f);
        Assert.True(Vector2.Distance(new Vector2(10, 1), camera.Position) < 0.02f);

        var held = camera.Position;
        framing.Group.Clear();
        host.Advance(1);
        Assert.True(Vector2.Distance(held, camera.Position) < 0.02f);
    }

    [Fact]
    public void WhileOffItReturnsToTheLensAndRidesTheRig()
    {
        Target(10, 10);
        framing.IsOn = true;
        framing.Snap();
        Assert.Equal(new Vector2(10, 10), camera.Position);

        framing.IsOn = false;
        // Two seconds bring the lens back first, so the single step after the rig moves shows
        // following, not blending.
        host.Advance(2);
        rig.At(0, -15);
        host.Step();
        Assert.True(Vector2.Distance(rig.Position, camera.Position) < 0.01f);
        Assert.Equal(25, camera.OrthographicSize, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheViewStaysInBoundsWhileItShakes(bool isOn)
    {
        var bounds = Rect.Around(Vector2.Zero, new Vector2(20, 60));
        var shake = camera.Add(new ShakePlayer { Strength = new Vector2(0.5f) });
        (framing.Bounds, framing.IsOn) = (bounds, isOn);
        rig.At(0, -40);
        Target(30, 50);
        for (int i = 0; i < 90; i++)
        {
            // Restarting the shake before every step keeps it from dying down while the edges are
            // checked.
            shake.Play();
            host.Step();
            Assert.True(bounds.Grown(0.001f).Contains(camera.View.Min) && bounds.Grown(0.001f).Contains(camera.View.Max));
        }
    }

    private SceneObject Target(float x, float y)
    {
        var target = Scenes.Add(new SceneObject().At(x, y));
        framing.Group.Add(target, weight: 1, radius: 0.5f);
        return target;
    }
}
