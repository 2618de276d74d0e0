/*
 * Checks when a singleton is created, initialised and replaced. Plain counts its initialisations,
 * Live is the kind that outlasts scene loads, and EarlyReader asks for Plain from its own
 * OnCreate. Each test starts its own host and expects no instance from an earlier one.
 */
using com.corvane.pattern.singleton;

namespace Scuffle.Framework.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_read_creates_one_instance_and_a_later_object_removes_itself()
    {
        using var host = HeadlessHost.Empty();
        Assert.Null(Plain.Existing);

        var first = Plain.Instance;
        var second = Scenes.Add(new SceneObject().With(new Plain().Keep(out var duplicate)));
        // The duplicate leaves by the end of this step, taking its whole object along, and OnInit
        // is not run for it.
        host.Step();

        Assert.Equal((typeof(Plain).FullName, 1), (first.Object.Name, first.Inits));
        Assert.Equal((false, 0), (second.IsAlive, duplicate.Inits));
        Assert.Same(first, Plain.Instance);
    }

    [Fact]
    public void An_object_found_before_its_creation_stays_and_is_initialised_once()
    {
        using var host = HeadlessHost.Empty();
        // EarlyReader stands first, so it reads Instance before placed is created. That read must
        // find placed, and the creation that follows must not initialise it a second time.
        Scenes.Add(new SceneObject().With(new EarlyReader(), new Plain().Keep(out var placed)));
        host.Step();

        Assert.Same(placed, Plain.Instance);
        Assert.Equal(1, placed.Inits);
    }

    [Fact]
    public void A_scene_load_replaces_a_plain_singleton_and_keeps_a_live_one_until_it_closes()
    {
        using var host = HeadlessHost.Empty();
        var (plain, live) = (Plain.Instance, Live.Instance);
        host.Await(() => Scenes.LoadAsync("Empty", SceneMode.Single));

        Assert.NotSame(plain, Plain.Instance);
        Assert.Same(live, Live.Instance);

        live.Object.DestroyNow();
        // Asking does not bring a destroyed live singleton back; that takes a new launch.
        Assert.Null(Live.InstanceOrNone);

        host.Launch(new EmptyGame());
        Assert.NotNull(Live.InstanceOrNone);
    }

    private sealed class Plain : MonoSingleton<Plain>
    {
        public int Inits { get; private set; }

        protected override void OnInit() => Inits++;
    }

    private sealed class Live : LiveSingleton<Live>;

    private sealed class EarlyReader : Behaviour
    {
        protected override void OnCreate() => _ = Plain.Instance;
    }
}
