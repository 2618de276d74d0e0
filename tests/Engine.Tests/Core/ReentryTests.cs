/*
 * Checks that destroying, despawning and respawning hold when a callback interferes halfway or
 * when work outlasts its object. A Hook turns the engine's callbacks into delegates that a test
 * supplies, and PoolOf builds pooled objects carrying one. Tests that look for stray callbacks
 * step the host afterwards, so that anything wrongly left running has frames in which to write to
 * Heard. AssertHeard without arguments then means that nothing did.
 */
namespace Scuffle.Engine.Tests;

/// <summary>Callbacks that undo what is being done to their object.</summary>
public sealed class ReentryTests : EngineTest
{
    [Fact]
    public void An_object_that_switches_itself_back_on_while_being_destroyed_stays_dead()
    {
        Owner.Add(new Hook { Disabled = () => Owner.SetActive(true), Stepped = () => Heard.Add("frame") });
        Owner.DestroyNow();
        Host.Step(2);

        Assert.False(Owner.IsActive);
        AssertHeard();
    }

    [Fact]
    public void A_child_that_is_rescued_from_a_dying_parent_lives_on()
    {
        var rescued = new SceneObject();
        // The hook sits on a sibling of the rescued object, so the rescue comes from inside
        // Owner's own destruction, while its children are being dealt with.
        Owner.With(new SceneObject().With(new Hook { Destroyed = rescued.KeepAcrossScenes }), rescued);
        Owner.DestroyNow();

        Assert.True(rescued is { IsAlive: true, IsActive: true });
    }

    [Fact]
    public void What_is_put_under_a_dying_or_dead_parent_dies_with_its_work()
    {
        var (during, after) = (new SceneObject(), new SceneObject());
        during.CallAfter(0, () => Heard.Add("during"));
        after.CallAfter(0, () => Heard.Add("after"));
        Owner.With(new SceneObject().With(new Hook { Destroyed = () => during.SetParent(Owner) }));

        Owner.DestroyNow();
        // By now Owner is already dead, whereas "during" was moved under it in the middle of
        // DestroyNow. Both carry a call that is due at once and must not run.
        after.SetParent(Owner);
        Host.Step(2);
        AssertHeard();
    }

    [Fact]
    public void An_instance_that_despawns_as_it_is_enabled_hears_of_no_spawn()
    {
        var pool = PoolOf(root => new Hook { Enabling = root.Despawn, Spawned = () => Heard.Add("spawn") });
        Assert.False(pool.Spawn(Owner).IsActive);
        AssertHeard();
    }

    [Fact]
    public void Work_begun_after_a_despawn_does_not_reach_the_next_life()
    {
        var pool = PoolOf(_ => new Hook());
        var instance = pool.Spawn(Owner);
        instance.Despawn();
        instance.CallAfter(0, instance.Despawn);

        pool.Spawn(Owner);
        Host.Step(2);
        // This holds only if the pool hands out the same instance again and the Despawn queued
        // between its two lives has been dropped.
        Assert.True(instance.IsActive);
    }

    [Fact]
    public void An_awaited_task_does_not_resume_in_the_next_life()
    {
        var pool = PoolOf(_ => new Hook());
        var answer = new TaskCompletionSource();
        foreach (string life in new[] { "first", "second" })
        {
            pool.DespawnAll();
            pool.Spawn(Owner).Run(async () =>
            {
                await answer.Task;
                Heard.Add(life);
            });
        }

        // Both lives wait for this one task, so a single result makes both continuations due and
        // only the living one may write.
        Host.Runtime.Invoke(answer.SetResult);
        Host.Step();
        AssertHeard("second");
    }

    /// <summary>
    /// Keep stores the new object in root before the argument of With is evaluated, so each hook
    /// can be given the object it will sit on.
    /// </summary>
    private static Pool<SceneObject> PoolOf(Func<SceneObject, Hook> hook) =>
        new Layout<SceneObject>(() => new SceneObject().Keep(out var root).With(hook(root))).Pool;

    private sealed class Hook : Behaviour, IPooled
    {
        public Action? Enabling { get; init; }

        public Action? Spawned { get; init; }

        public Action? Stepped { get; init; }

        public Action? Disabled { get; init; }

        public Action? Destroyed { get; init; }

        public void OnSpawn() => Spawned?.Invoke();

        protected override void OnEnable() => Enabling?.Invoke();

        protected override void OnFrame() => Stepped?.Invoke();

        protected override void OnDisable() => Disabled?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
