/*
 * Checks three ways by which the game gets at its content: the tables of DataManager, the layouts
 * spawned through AddressableManager and the sprites fetched by ResourceManager. Each test sets
 * hits beside misses, for which the answer is null, -1, a log line or an exception. The tables
 * need a host with its data loaded, while the other two tests use an empty one.
 */
namespace Scuffle.Game.Tests;

public sealed class LoaderTests
{
    private const string Address = "Enemy/Enemy_2" + Layout.Extension;

    [Fact]
    public void Tables_are_ordered_by_number_and_the_first_of_two_like_assets_wins()
    {
        using var host = new GameHost();
        // Names the same relic as FireBall but sorts after it, so the table has to keep FireBall.
        host.Content["Config/Relic/Zcopy.json"] = """{ "relicName": "FireBall" }""";
        host.LoadData();
        var tables = DataManager.Base;

        // Ordered as text, Dude_10 would come before Dude_2.
        Assert.Equal(Enumerable.Range(0, 12), tables.unitConfigs[UnitType.Dude].Select(tables.GetUnitId));
        Assert.Equal("Enemy_2", tables.GetUnitSO(UnitType.Enemy, 2)?.Name);
        Assert.Equal("Dude_2", tables.GetUnitSOByVariant(DudeVariant.Wizard)?.Name);
        Assert.Equal("FireBall", tables.GetRelicSO(RelicName.FireBall)?.Name);
        Assert.Equal((null, null, -1), (tables.GetLevelSO(999), tables.GetUnitSO((UnitType)9, 0), tables.GetUnitId(null)));
    }

    [Fact]
    public void Spawned_objects_leave_the_list_with_their_scene()
    {
        using var host = HeadlessHost.Empty(catalogue => catalogue.Add("Enemy/Enemy_2", () => new Camera()));
        var loader = AddressableManager.Instance;
        var first = host.Await(() => loader.LoadUnit<Camera>(UnitType.Enemy, 2));
        // The layout has been loaded once by now, so a second request is complete at once.
        Assert.True(loader.LoadAndInstantiateAsync(Address).IsCompleted);
        Assert.Null(host.Await(() => loader.LoadUnit<Label>(UnitType.Enemy, 2)));
        Assert.Equal($"Layout {Address} does not contain component Label", Assert.Single(host.Logged));

        loader.ReleaseInstance(Address, first!);
        host.Step();
        // Three were spawned, among them the one that turned out to have no Label, and one was
        // released, which leaves 2.
        Assert.Equal((false, 2), (first!.IsAlive, loader.spawnedInstances[Address].Count));

        // Loading in Single mode replaces the scene that holds the spawned objects.
        host.Await(() => Scenes.LoadAsync("Empty", SceneMode.Single));
        Assert.Empty(loader.spawnedInstances[Address]);

        var failure = Assert.Throws<ContentException>(() => host.Await(() => loader.LoadAndInstantiateAsync("Nowhere")));
        Assert.Equal("Failed to load layout: Nowhere", failure.Message);
    }

    [Fact]
    public void Only_a_cached_load_logs_what_is_missing()
    {
        using var host = HeadlessHost.Empty();
        var resources = ResourceManager.Instance;

        Assert.NotNull(resources.LoadSprite("Icons/coin"));
        Assert.Same(Assets.Load<Sprite>("Atlas/RelicTag#3"), resources.LoadRelicTag(3));
        Assert.Null(resources.LoadSprite("none", save: false));
        // Of the three misses this is the one that is logged, by its atlas path and without the
        // sprite's name.
        Assert.Null(resources.LoadSprite("None", "0"));
        Assert.Null(resources.LoadRelicTag(99));
        Assert.Equal(["Resource Null: Atlas/None"], host.Logged);
    }
}
