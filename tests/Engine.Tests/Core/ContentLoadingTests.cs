/*
 * Checks how JSON content becomes typed assets, using files put into the headless host's Content.
 * It covers loading by label, references between assets, and failures, which must name the file
 * and field or the missing address. Toy exists only to offer one property of each kind that the
 * tests need.
 */
namespace Scuffle.Engine.Tests;

public class ContentLoadingTests : EngineTest
{
    [Fact]
    public void A_label_loads_its_folder_in_order_and_references_share_one_asset()
    {
        // "b" is added before "a", so the expected order cannot come from the order of insertion.
        Host.Content["Toys/b.json"] = """{ "size": [1, 2], "ease": "OutBack" }""";
        Host.Content["Toys/a.json"] = """{ "friend": "Toys/b" }""";
        Assets.Catalogue.AddFolder("Toys", "Toy");

        var toys = Host.Await(() => Assets.LoadLabelAsync<Toy>("Toy")).Result;

        Assert.Equal(["a", "b"], toys.Select(toy => toy.Name));
        // "b" is reached twice, through the folder and as the friend of "a", and must be loaded as
        // one object.
        Assert.Same(toys[1], toys[0].Friend);
        Assert.Equal((new Vector2(1, 2), Ease.OutBack), (toys[1].Size, toys[1].Ease));
    }

    /// <summary>
    /// The cases include a misspelt key, which must not be ignored, a file that names itself as
    /// friend, which must fail rather than load for ever, and JSON that breaks off inside a field.
    /// </summary>
    [Theory]
    [InlineData("""{ "sise": [1, 2] }""", "sise")]
    [InlineData("""{ "size": [1] }""", "size")]
    [InlineData("""{ "size": "big" }""", "size")]
    [InlineData("""{ "ease": "Sideways" }""", "ease")]
    [InlineData("""{ "tint": "red" }""", "tint")]
    [InlineData("""{ "friend": "Toys/nobody" }""", "friend")]
    [InlineData("""{ "friend": "Toys/broken" }""", "friend")]
    [InlineData("""{ "size": [1, """, "size")]
    public void A_broken_file_is_named_with_its_field(string json, string field)
    {
        Host.Content["Toys/broken.json"] = json;

        var failure = Assert.Throws<ContentException>(() => Assets.Load<Toy>("Toys/broken"));

        Assert.StartsWith($"Toys/broken.json: $.{field}", failure.Message);
    }

    [Fact]
    public void A_missing_address_gives_a_failed_handle_that_names_it()
    {
        // Awaiting a failed load does not throw; the failure is kept in the handle and thrown when
        // Result is read.
        var handle = Host.Await(() => Assets.LoadAsync<Layout>("Nowhere"));

        Assert.False(handle.Succeeded);
        Assert.Contains("Nowhere", Assert.Throws<ContentException>(() => handle.Result).Message);
    }

    /// <summary>
    /// The files use these property names in camel case, so renaming a property breaks the JSON in
    /// the tests above.
    /// </summary>
    public sealed class Toy : ConfigAsset
    {
        public Vector2 Size { get; init; }

        public Ease Ease { get; init; }

        public Color Tint { get; init; }

        public Toy? Friend { get; init; }
    }
}
