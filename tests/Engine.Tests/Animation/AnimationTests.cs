/*
 * Runs a skeleton and a particle emitter on a headless host's simulated time and checks the poses
 * reached and the order of events, which the callbacks append to heard.
 */
namespace Scuffle.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Queued_clips_replace_a_loop_play_in_turn_from_the_rest_pose_and_raise_their_events_once()
    {
        // The rest pose has X at 5, not 0, so the checks can tell keys that add to the rest pose
        // from keys that replace it.
        var bone = new SceneObject().At(5, 0);
        var rig = Scenes.Add(new SceneObject().With(bone).Add(new Skeleton(
            new Clip("idle", 1).Key(bone, Keyed.Y, (0, 0), (1, 10)),
            new Clip("open", 1).Key(bone, Keyed.X, (0, 0), (1, 10, Ease.Linear)).Event(1, "burst"),
            new Clip("after", 1).Key(bone, Keyed.Scale, (0, 2)))
        { DefaultClip = "idle" }));
        // This is half-way through the second pass of the one-second loop, so Y is near 5; a clip
        // that did not loop would stand at 10.
        host.Advance(1.5f);
        Assert.Equal(5, bone.Offset.Y, 0.1);

        rig.Queue("open").Event += (_, name) => heard.Add(name);
        rig.Queue("after", loop: true).Started += entry => heard.Add(entry.Clip.Name);
        // Half of the linear key gives 5, which on top of the resting 5 makes 10. Y is back at 0
        // because "open" has no key for it.
        host.Advance(0.5f);
        Assert.Equal(10, bone.Offset.X, 0.01);
        Assert.Equal(0, bone.Offset.Y);

        // "open" ends after 0.5 of these seconds and "after" loops for the other 2.5, yet its
        // start must be heard once. X returns to 5 because "after" keys only the scale.
        host.Advance(3);
        Assert.Equal(["burst", "after"], heard);
        Assert.Equal((new Vector2(5, 0), new Vector2(2)), (bone.Offset, bone.LocalScale));
    }

    [Fact]
    public void Every_particle_reaches_the_attractor_before_the_emitter_finishes()
    {
        host.Content["dot.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";
        var style = new ParticleStyle(Assets.Load<Sprite>("dot")) { Burst = 3, Life = (0.5f, 1) };
        var coins = Scenes.Add(new Particles(style) { Attractor = Scenes.Add(new SceneObject()) });
        coins.Arrived += () => heard.Add("coin");
        coins.Finished += () => heard.Add("done");

        // Longer than the longest life of 1 second, so all three particles have time to arrive.
        host.Advance(2);

        Assert.Equal(["coin", "coin", "coin", "done"], heard);
    }
}
