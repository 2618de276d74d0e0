/*
 * Checks what ends up on the screen by drawing small scenes and reading single pixels. The
 * constructor supplies a drawing with a red and a blue square, and a camera with a black
 * background, so a black pixel means that nothing covers it. Figure makes a sprite from one of the
 * squares, and PixelAt draws the scene afresh each time it is called. Pixel (270, 480) is the
 * middle of the picture. One test draws to its own canvas instead, to measure allocation.
 */
using SkiaSharp;

namespace Scuffle.Engine.Tests;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// The origin lies in the middle of the lower edge, so a figure stands on its position. A
    /// square is two world units wide and high, so one placed at y = -1 reaches up to 1 and covers
    /// the middle.
    /// </summary>
    private const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-48 -96 96 96">
          <defs>
            <rect id="red" x="-48" y="-96" width="96" height="96" fill="#ff0000"/>
            <rect id="blue" x="-48" y="-96" width="96" height="96" fill="#0000ff"/>
          </defs>
        </svg>
        """;

    private readonly HeadlessHost host = HeadlessHost.Empty();

    public PainterTests()
    {
        host.Content["box.svg"] = Parts;
        Scenes.Add(new Camera { Background = Color.Black });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_lower_of_two_figures_is_in_front_until_a_layer_says_otherwise()
    {
        Scenes.Add(Figure("red").At(0, -1.5f));
        var blue = Scenes.Add(Figure("blue").At(0, -1));
        Assert.Equal(SKColors.Red, PixelAt(270, 480));

        blue.Position = new Vector2(0, -1.8f);
        Assert.Equal(SKColors.Blue, PixelAt(270, 480));

        // Blue is still the lower of the two here, so this shows that the layer counts before the
        // height.
        blue.Sorting = new Sorting(SortLayer.Ground);
        Assert.Equal(SKColors.Red, PixelAt(270, 480));
    }

    [Fact]
    public void Tint_multiplies_flash_whitens_and_alpha_is_inherited()
    {
        var figure = Figure("red").At(0, -1);
        var group = Scenes.Add(new SceneObject().With(figure));

        (figure.Color, figure.Flash) = (new Color(0, 1, 1), 0.4f);
        // The tint turns red into black, as 1 × 0 and 0 × 1 are both 0. The flash then goes 0.4 of
        // the way to white, and 0.4 × 255 is 102.
        Assert.Equal(new SKColor(102, 102, 102), PixelAt(270, 480));

        group.Alpha = 0;
        Assert.Equal(SKColors.Black, PixelAt(270, 480));
    }

    [Fact]
    public void A_sprite_stays_sharp_when_the_camera_closes_in()
    {
        Scenes.Add(Figure("red").At(1, -1));
        // Drawn once from afar first, so that anything kept from that drawing would show as a
        // blurred edge after the zoom.
        PixelAt(0, 0);
        Camera.Main!.OrthographicSize = 1.5f;
        // The left edge of the figure is at x = 0, which is pixel 270, so the change from black to
        // red must happen within four pixels.
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(268, 480), PixelAt(272, 480)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mask_keeps_its_inside_or_when_inverted_its_outside(bool inverted)
    {
        var cover = Image.Plain(Color.White).Sized(4000);
        cover.InvertsMask = inverted;
        Scenes.Add(new Canvas(SortLayer.Default).With(new Widget().Sized(400).Masked(MaskShape.Ellipse).With(cover)));

        // The 400 wide widget covers 200 pixels. The second point is 90 right and 90 down from the
        // middle: inside the square but about 127 away, beyond the ellipse's radius of 100.
        Assert.Equal((!inverted, inverted), (PixelAt(270, 480) == SKColors.White, PixelAt(360, 570) == SKColors.White));
    }

    [Fact]
    public void A_filled_image_shows_only_its_share()
    {
        Scenes.Add(new Canvas(SortLayer.Default).With(
            new Image(Assets.Load<Sprite>("box#red")) { FillAmount = 0.25f }.Sized(400)));
        // The image starts at pixel 170 and is 200 wide, so a quarter ends at 220, between the two
        // points.
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(215, 480), PixelAt(225, 480)));
    }

    [Fact]
    public void Markup_colours_only_the_letters_within_it()
    {
        Scenes.Add(new Canvas(SortLayer.Default).With(
            new Label("H<color=#0000ff>H</color>", new TextStyle(300, Color.White)).Stretched()));
        Assert.Equal((SKColors.White, SKColors.Blue), (PixelAt(215, 480), PixelAt(325, 480)));
    }

    [Fact]
    public void Drawing_an_unchanged_scene_allocates_nothing()
    {
        Scenes.Add(Figure("red")).Flash = 0.4f;
        Scenes.Add(new Canvas(SortLayer.Default).With(new Widget().Stretched().Masked().With(
            new Label("Hello", new TextStyle(50, Color.White)).Stretched(),
            new TiledImage(Assets.Load<Sprite>("box#blue")).Sized(300),
            new Particles(new ParticleStyle(Assets.Load<Sprite>("box#red")) { Rate = 30, Width = 50 }))));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        long before = 0;

        for (int frame = 0; frame < 60; frame++)
        {
            // The first 30 frames may allocate while things are set up; counting starts with frame
            // 30 and covers the last 30.
            before = frame == 30 ? GC.GetAllocatedBytesForCurrentThread() : before;
            host.Step();
            host.Runtime.Draw(canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_leaves_the_rest_of_its_canvas_standing()
    {
        host.ExpectsFailures = true;
        host.Content["broken.svg"] = """<svg viewBox="0 0 9 9"><g></svg>""";
        var (broken, sound) = (new Image(Assets.Load<Sprite>("broken")), Image.Plain(Color.White).Sized(400));
        Scenes.Add(new Canvas(SortLayer.Default).With(broken, sound));

        // Two pixels mean two drawings, so the single failure below also shows that the second
        // drawing did not report it again.
        Assert.Equal((SKColors.White, SKColors.White), (PixelAt(270, 480), PixelAt(270, 480)));
        Assert.Contains("broken.svg", Assert.Single(host.Failures).Message);
    }

    private static SpriteView Figure(string part) => new SpriteView(Assets.Load<Sprite>("box#" + part)).Sorted(SortLayer.Default);

    private SKColor PixelAt(int x, int y)
    {
        using var picture = host.Picture();
        return picture.GetPixel(x, y);
    }
}
