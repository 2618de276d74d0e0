/*
 * Checks which rasters SpriteRasters keeps when they go unused. The test takes a large and a small
 * raster of one sprite, lets frames pass through BeginFrame without asking for either, and then
 * asks again. Getting the same image object means that it was kept.
 */
namespace Scuffle.Engine.Tests;

public sealed class SpriteRastersTests : IDisposable
{
    private const string Box = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <rect width="96" height="96" fill="#ff0000"/>
        </svg>
        """;

    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SpriteRasters rasters = new();

    public SpriteRastersTests() => host.Content["box.svg"] = Box;

    public void Dispose()
    {
        rasters.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_large_raster_goes_soon_after_its_last_use_while_a_small_one_stays()
    {
        var box = Assets.Load<Sprite>("box");
        rasters.BeginFrame(sharp: true, gpu: null);
        var (large, small) = (rasters.Get(box, 8).Image, rasters.Get(box, 1).Image);
        // Makes sure that the two sizes lie on either side of 1 MiB (1,048,576 bytes), since the
        // test means nothing if both are treated alike.
        Assert.True(large.Info.BytesSize64 > 1 << 20 && small.Info.BytesSize64 < 1 << 20);

        for (var frame = 0; frame < 240; frame++)
            rasters.BeginFrame(sharp: true, gpu: null);

        Assert.Same(small, rasters.Get(box, 1).Image);
        Assert.NotSame(large, rasters.Get(box, 8).Image);
    }
}
