/*
 * Checks the order and number of lifecycle callbacks, and what the runtime guarantees around them:
 * time, failures, relaunch and allocation. Listeners write to the shared Heard list, and
 * AssertHeard compares the whole list and then clears it, so an extra, missing or misplaced
 * callback fails the test. Where setup makes noise of its own, the test clears Heard before the
 * part it examines.
 */
namespace Scuffle.Engine.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void A_tree_hears_nothing_until_it_is_in_a_scene_and_then_children_come_first()
    {
        var tree = Listening("parent").With(Listening("child"));
        Host.Step();
        AssertHeard();

        Scenes.Add(tree);
        // No step has run yet: adding the tree is enough to create and enable it, and the child
        // completes both before its parent starts.
        AssertHeard("child create", "child enable", "parent create", "parent enable");
        Host.Step();
        // Each phase passes over the whole tree before the next begins, so the parent's first
        // frame comes before the child's ordinary one.
        AssertHeard("child first", "parent first", "child frame", "parent frame", "child late", "parent late");
    }

    [Fact]
    public void Switching_off_and_on_neither_restarts_nor_doubles_the_frames()
    {
        Owner.With(Listening("a"));
        Host.Step();
        Heard.Clear();

        // Off and on again between two steps must not queue the listener twice, which would show
        // as a second "a frame", nor bring back "a first".
        Owner.SetActive(false);
        Owner.SetActive(true);
        Host.Step();
        AssertHeard("a disable", "a enable", "a frame", "a late");

        // This time a whole step passes while it is off, and that step must add nothing.
        Owner.SetActive(false);
        Host.Step();
        Owner.SetActive(true);
        Host.Step();
        AssertHeard("a disable", "a enable", "a frame", "a late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_happens_once_and_skips_what_never_woke()
    {
        Owner.With(Listening("a").Keep(out var child), Listening("asleep").Inactive());
        Host.Step();
        Heard.Clear();

        // The child is doomed twice, through its parent and by itself, but must be destroyed once.
        Owner.Destroy();
        child.Destroy();
        Assert.True(child.IsAlive);
        // The first step still runs the child's frame and then destroys it; the second shows that
        // nothing follows. "asleep" was never created, so it hears no destroy either.
        Host.Step(2);

        AssertHeard("a frame", "a late", "a disable", "a destroy");
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_is_never_enabled()
    {
        // The hook runs inside OnCreate, before enabling. As the listener was never enabled, no "a
        // disable" is expected.
        Owner.Add(new Listener("a", Heard) { WhenCreated = Owner.DestroyNow });
        Host.Step();

        AssertHeard("a create", "a destroy");
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        Host.ExpectsFailures = true;
        // The failing listener writes to a list of its own, so Heard holds only "b", which comes
        // after it and shows that the frame went on.
        Owner.With(new Listener("a", []) { EachFrame = () => throw new FormatException() }, new Listener("b", Heard));
        Host.Step();

        Assert.IsType<FormatException>(Assert.Single(Host.Failures));
        AssertHeard("b create", "b enable", "b first", "b frame", "b late");
    }

    [Fact]
    public void Every_quit_callback_runs_before_anything_is_destroyed()
    {
        Listening("kept").KeepAcrossScenes();
        Owner.With(Listening("a"));
        Heard.Clear();

        Host.Runtime.SetFocus(false);
        Host.Runtime.SetPaused(true);
        AssertHeard("kept focus False", "a focus False", "kept pause True", "a pause True");
        Host.Quit();
        // Both objects hear the quit while everything still exists; then the scene's objects go
        // before the kept one.
        AssertHeard("kept quit", "a quit", "a disable", "a destroy", "kept disable", "kept destroy");
    }

    [Fact]
    public void A_stall_is_one_short_frame_and_only_game_time_is_scaled()
    {
        Time.Scale = 0.5f;
        // A frame of 30 seconds is cut to LongestFrame, and the scale of 0.5 then halves Delta but
        // not UnscaledDelta.
        Host.Runtime.Step(30);

        Assert.Equal((Runtime.LongestFrame / 2, Runtime.LongestFrame), (Time.Delta, Time.UnscaledDelta));
    }

    [Fact]
    public void Statics_start_afresh_with_each_launch()
    {
        // The 8 belongs to the current run; after a launch the factory supplies 7 again.
        var local = new RunLocal<int>(() => 7) { Value = 8 };
        Host.Launch(new EmptyGame());

        Assert.Equal(7, local.Value);
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        var pool = new Layout<SceneObject>(() => new SceneObject()).Pool;
        Owner.StartRoutine(Churn());
        Owner.Sequence().Append(Owner.ScaleTo(2, 0.1f)).Join(Owner.FadeTo(0, 0.1f)).Yoyo();
        Owner.Run(async () =>
        {
            while (true)
                await Owner.NextFrame();
        });
        // A first second lets pools and buffers grow to their working size, so that only the
        // steady state is measured.
        Host.Advance(1);

        // The counter covers this thread alone, so work done on other threads would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        IEnumerable<Wait> Churn()
        {
            while (true)
            {
                var spark = pool.Spawn(Owner);
                // The move would take 1 second but the spark is despawned after 0.05, so
                // unfinished tweens are dropped and started again throughout the measurement.
                spark.MoveTo(Vector2.One, 1);
                yield return Wait.Seconds(0.05f);
                spark.Despawn();
            }
        }
    }

    private SceneObject Listening(string name) => new SceneObject(name).With(new Listener(name, Heard));
}
