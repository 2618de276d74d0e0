/*
 * Puts single behaviours into a bare scene and drives them with touches, the wheel, time or the
 * screen size, away from the rest of the game. A test opens an empty host, adds an object that
 * carries the behaviour, gives the input and lets frames pass before it looks at the result.
 * Vibration needs a device instead, so that test launches Phone, a host that records the calls.
 */
namespace Scuffle.Game.Tests;

public sealed class SceneBehaviourTests
{
    [Fact]
    public void Spreading_two_fingers_zooms_in_as_far_as_the_limit()
    {
        using var host = HeadlessHost.Empty();
        var camera = Scenes.Add(new Camera().With(new CameraZoom()));
        host.Runtime.Input.Press(1, 50, 300);
        host.Runtime.Input.Press(2, 100, 300);
        // Both fingers have to be seen at rest, 50 apart, before one moves, or there would be no
        // distance to compare with.
        host.Step(2);

        host.Runtime.Input.Move(2, 200, 300);
        // The camera gets time to settle, and the tolerance allows for what is left of the way.
        host.Advance(3);
        Assert.Equal(4, camera.OrthographicSize, 0.01);

        // The fingers go from 150 to 480 apart, which runs into the limit at 2.
        host.Runtime.Input.Move(2, 530, 300);
        host.Advance(3);
        Assert.Equal(2, camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void The_wheel_zooms_only_for_a_caller_that_asks()
    {
        using var host = HeadlessHost.Empty();
        var zoom = new CameraZoom();
        var camera = Scenes.Add(new Camera().With(zoom));
        host.Runtime.Input.Wheel(2);
        host.Step();
        // Called once between two turns of the wheel, so size 4 is the effect of one turn and not
        // of both.
        zoom.HandlePCZoom();
        host.Runtime.Input.Wheel(2);
        host.Advance(3);

        Assert.Equal(4, camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void Each_spawn_gets_its_whole_lifetime()
    {
        using var host = HeadlessHost.Empty();
        var pool = new Layout<SceneObject>(() => new SceneObject().With(new AutoDespawn())).Pool;
        var puff = pool.Spawn(Vector2.Zero);
        host.Advance(0.5f);
        // Taken back halfway through its life. A timer left running from this spawn would cut the
        // next one short.
        puff.Despawn();

        for (int i = 0; i < 3; i++)
        {
            // The pool hands out the same object again, and it has to last its full 1 in each of
            // the three rounds.
            Assert.Same(puff, pool.Spawn(Vector2.Zero));
            Assert.Equal(1, host.StepUntil(() => !puff.IsActive), 0.02);
        }
    }

    [Fact]
    public void The_hand_starts_hidden_and_once_on_follows_the_pointer()
    {
        using var host = HeadlessHost.Empty();
        Sprite[] sprites = [Assets.Load<Sprite>("Textures/Icons/hand#down"), Assets.Load<Sprite>("Textures/Icons/hand#up")];
        var hand = new Image();
        var controller = new HandController { handIm = hand, handSprites = sprites, uiCamera = new() { IsScreenSpace = true } };
        Scenes.Add(hand.With(controller));
        host.Step();
        Assert.False(hand.IsActive);

        hand.SetActive(controller.isOn = true);
        host.Player.TapAt(new Vector2(100, 200));
        // The tap is over by now, so the picture is the second one, the raised hand.
        Assert.Same(sprites[1], hand.Sprite);
        Assert.True(Vector2.Distance(new Vector2(100, 200), hand.Position) < 0.01f);
    }

    /// <summary>
    /// The first screen is 0.45 as wide as it is high and matches its width (0); the second, at
    /// 0.75, matches its height (1).
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1536, 2048, 1)]
    public void A_canvas_matches_the_side_that_is_short_of_room(int width, int height, float match)
    {
        using var host = HeadlessHost.Empty();
        host.Resize(width, height);
        var canvas = Scenes.Add(new Canvas(default).With(new MultiResolution()));
        host.Step();
        Assert.Equal(match, canvas.MatchHeight);
    }

    [Fact]
    public void A_device_vibrates_only_while_the_setting_is_on()
    {
        using var phone = new Phone();
        phone.Launch(new EmptyGame());
        VibrationManager.Vibrate();
        VibrationManager.IsVibrate = true;
        VibrationManager.Vibrate();
        // The call made before the setting was on leaves no entry. The overload without a length
        // would show as 0, so the 500 also tells which one was used.
        Assert.Equal([500], phone.Buzzes);
    }

    private sealed class Phone : HeadlessHost, IVibrator
    {
        public List<long> Buzzes { get; } = [];

        public void Vibrate(long milliseconds) => Buzzes.Add(milliseconds);

        public void Vibrate() => Buzzes.Add(0);
    }
}
