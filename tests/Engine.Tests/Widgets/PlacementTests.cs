/*
 * Checks where the layout puts widgets, in window pixels for the canvas and in local units for
 * rows and grids. Tests build a small tree, let the host lay it out where needed, and compare the
 * result with places worked out by hand.
 */
namespace Scuffle.Engine.Tests;

public sealed class PlacementTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the host must stand above the canvas, which is added
    /// to a scene at once.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Canvas canvas = Scenes.Add(new Canvas(SortLayer.Default));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1260, 1080, 2520)]
    [InlineData(720, 960, 1440, 1920)]
    [InlineData(2000, 960, 1440, 1920)]
    public void The_reference_always_fits_and_anchors_follow_the_window(int width, int height, float across, float down)
    {
        canvas.With(
            new Widget().Stretched(10, 20, 30, 40).Keep(out var inset), new Widget().Sized(100).At(Anchor.TopRight, -50, -50).Keep(out var corner));

        // All four windows give 2 canvas units per pixel, so the margins 10, 20, 30, 40 for left,
        // top, right and bottom become 5, 10, 15 and 20 pixels. At 2000 pixels the canvas stays
        // 1440 wide.
        host.Resize(width, height);

        Assert.Equal(new Vector2(across, down), canvas.Size);
        Assert.Equal(Rect.Between(new Vector2(5, 20), Display.Size - new Vector2(15, 10)), inset.ScreenRect);
        Assert.Equal(Display.Size, corner.ScreenRect.Max);
    }

    [Fact]
    public void A_reserved_strip_lifts_the_canvas_and_still_leaves_it_the_reference_height()
    {
        Display.ReservedBottom = 480;
        host.Step(2);
        // Strip and canvas share 480 + 1920 = 2400 units, so in a window 960 pixels high the strip
        // takes a fifth, 192.
        Assert.Equal(192, canvas.ScreenRect.Min.Y, 0.01);
        Assert.Equal(1920, canvas.Size.Y, 0.01);
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 need 320. A width of 200 cannot hold them, so they are
    /// set (200 - 100) / 2 = 50 apart.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { -110f, 0, 110 })]
    [InlineData(200, new[] { -50f, 0, 50 })]
    public void A_row_centres_its_active_children_and_overlaps_them_when_short_of_room(float width, float[] expected)
    {
        Widget[] cells = [Cell(), Cell(), Cell()];
        canvas.With(new Row { Spacing = 10 }.Sized(width, 100).With(Cell().Inactive()).With(cells));
        host.Step();
        Assert.Equal(expected, cells.Select(cell => cell.LocalPosition.X));
    }

    [Fact]
    public void A_grid_wraps_and_grows_to_hold_its_rows()
    {
        var grid = new Grid(100, 100) { FitsContent = true, CentersLastRow = true }.Sized(250, 0).With(Cell(), Cell(), Cell());
        canvas.With(grid);
        host.Step();
        Assert.Equal(200, grid.Size.Y);
        Assert.Equal([new(-50, 50), new(50, 50), new(0, -50)], grid.Children.ToArray().Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void A_label_wraps_before_it_shrinks_and_never_leaves_its_rectangle()
    {
        var label = new Label("one <color=red>two</color> three four", new TextStyle(50, Color.White)).Sized(250, 200);
        Assert.True(label.ShownSize < 50 && label.TextSize.X <= 250);

        label.Wraps = true;
        Assert.Equal(50, label.ShownSize);
        Assert.True(label.TextSize is { X: <= 250, Y: > 50 and <= 200 });
    }

    private static Widget Cell() => new Widget().Sized(100);
}
