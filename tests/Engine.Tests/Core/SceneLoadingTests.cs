/*
 * Checks when scene loads take effect and which objects they take with them. The constructor
 * registers a scene called "Other", which the tests load beside or instead of the starting scene,
 * "Empty". Owner lives in that starting scene, so whether it survives shows whether the scene was
 * unloaded.
 */
namespace Scuffle.Engine.Tests;

public class SceneLoadingTests : EngineTest
{
    public SceneLoadingTests() => Assets.Catalogue.AddScene("Other", scene => scene.With(new SceneObject("thing")));

    [Fact]
    public void A_single_load_happens_next_frame_and_spares_only_what_is_kept()
    {
        var kept = Scenes.Add(new SceneObject());
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Other", SceneMode.Single);
        // The load is not awaited, so that Owner can be seen alive before the step that carries
        // out the change.
        Assert.True(Owner.IsAlive);
        Host.Step();

        Assert.Equal((true, false, true), (load.IsCompleted, Owner.IsAlive, kept.IsActive));
        Assert.Equal("Other", Scenes.Active.Name);
    }

    [Fact]
    public void An_added_scene_takes_new_objects_once_it_is_active_and_takes_them_along_when_unloaded()
    {
        var other = Host.Await(() => Scenes.LoadAsync("Other", SceneMode.Additive));
        Assert.Equal("Empty", Scenes.Active.Name);
        Scenes.Active = other;
        var added = Scenes.Add(new SceneObject());

        Host.Await(() => Scenes.UnloadAsync(other));

        Assert.Equal((false, true), (added.IsAlive, Owner.IsActive));
        Assert.Equal("Empty", Scenes.Active.Name);
        Assert.Null(Scenes.Find("Other"));
    }

    [Fact]
    public void An_unknown_scene_fails_by_name_and_unloads_nothing()
    {
        var failure = Assert.Throws<ContentException>(() => Host.Await(() => Scenes.LoadAsync("Nowhere", SceneMode.Single)));

        Assert.Contains("Nowhere", failure.Message);
        // Single mode would have taken Owner away, so the name must be found wanting before
        // anything is unloaded.
        Assert.True(Owner.IsActive);
    }
}
