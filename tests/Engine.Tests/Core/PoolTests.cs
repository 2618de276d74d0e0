/*
 * Checks that a pool hands despawned instances out again without trouble from their earlier life.
 * Spark writes its spawns and despawns to Heard, and the pool builds each one on a new object
 * through the layout's factory.
 */
namespace Scuffle.Engine.Tests;

public class PoolTests : EngineTest
{
    private readonly Pool<Spark> pool;

    public PoolTests() => pool = new Layout<Spark>(() => new SceneObject().Add(new Spark(Heard))).Pool;

    [Fact]
    public void A_despawned_instance_is_reused_once_however_often_it_was_despawned()
    {
        var first = pool.Spawn(Owner);
        first.Object.Despawn();
        // If the second call put the instance into the pool again, the last two spawns would
        // return the same one.
        first.Object.Despawn();
        Assert.False(first.IsActive);

        Assert.Same(first, pool.Spawn(new Vector2(3, 4)));
        AssertHeard("spawn at 0", "despawn", "spawn at 3");
        Assert.NotSame(first, pool.Spawn(Owner));
    }

    [Fact]
    public void Work_from_an_earlier_life_does_not_reach_the_next()
    {
        var spark = pool.Spawn(Owner);
        // A timer, a tween and an async method are all due after 1 second, but this life ends
        // before any time has passed.
        spark.CallAfter(1, spark.Object.Despawn);
        spark.Object.ScaleTo(5, 1);
        spark.Run(async () =>
        {
            await Pause();
            spark.Object.Despawn();
        });
        pool.DespawnAll();

        pool.Spawn(Owner);
        // Long enough for all three to have struck the new life, had they survived.
        Host.Advance(2);

        Assert.Equal((true, Vector2.One), (spark.IsActive, spark.Object.LocalScale));

        // The delay sits in a nested async method, so ending the life must also stop the caller
        // that awaits it.
        async Task Pause() => await spark.Delay(1);
    }

    [Fact]
    public void An_idle_instance_that_died_with_its_parent_is_not_handed_out()
    {
        // The idle instance stays under Owner and dies with it, so the pool must notice that and
        // supply a living one.
        pool.Spawn(Owner).Object.Despawn();
        Owner.DestroyNow();

        Assert.True(pool.Spawn(Vector2.Zero).IsActive);
    }

    private sealed class Spark(List<string> heard) : Behaviour, IPooled
    {
        /// <summary>
        /// Reads the position during the callback, so the pool must have placed the object before
        /// calling it.
        /// </summary>
        public void OnSpawn() => heard.Add($"spawn at {Object.Position.X}");

        public void OnDespawn() => heard.Add("despawn");
    }
}
