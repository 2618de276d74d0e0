/*
 * Tests the small moving parts of the interface on a bare canvas: number counters, a pulsing
 * button, a carousel and item dragging. Tests put widgets on the shared canvas, let the headless
 * host advance time or play the pointer, and read the text, scale or scroll position. Where a drag
 * follows, two steps are run first, before positions are turned into world points.
 */
namespace Scuffle.Game.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: initialisers run in written order, and the canvas is added to
    /// the scene that the host provides.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Canvas canvas = Scenes.Add(new Canvas(UISorting.Screens));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Counters_end_exactly_on_their_target()
    {
        var counter = canvas.Add(new UINumberCounter { numberText = Theme.Title("", 40), duration = 0.31f });
        var tween = canvas.Add(new NumberTween { numberText = Theme.Title("", 40), suffix = "%" });

        counter.StartCount(0, 999);
        // Started while the first count is running, which must give way; otherwise the label could
        // end on 999.
        counter.StartCount(0, 7);
        // A float can't hold 123456789 and would show 123456792, so the end value has to come from
        // the target itself.
        tween.AnimateNumber(0, 123_456_789, 0.2f);
        host.Advance(1);
        Assert.Equal(("7", "123456789%"), (counter.numberText.Text, tween.numberText.Text));

        // Without a start value it counts from 0 and not from the last number: half of the second
        // gives 50.
        tween.AnimateNumber(100, 1);
        host.Advance(0.5f);
        Assert.Equal("50%", tween.numberText.Text);

        // Setting the value halfway also stops the count, or the label would go on to 100.
        tween.Current = 3;
        host.Advance(1);
        Assert.Equal("3%", tween.numberText.Text);
    }

    [Fact]
    public void A_pulsing_button_rests_after_a_tap_for_at_least_the_shortest_delay()
    {
        // The shortest delay is deliberately longer than the longest; the shortest must win.
        var button = new Button().Sized(300).With(new UIButtonScaleAnim { resumeDelayMin = 2, resumeDelayMax = 1 });
        canvas.With(button);
        host.Advance(0.35f);
        Assert.Equal(1.05f, button.LocalScale.X, 0.001f);

        host.Player.Tap(button);
        host.Advance(0.5f);

        // With the 0.5 s already passed this makes the 2 s of the shortest delay.
        Assert.Equal(1.5f, host.StepUntil(() => button.LocalScale != Vector2.One), 0.06f);
    }

    [Fact]
    public void A_carousel_snaps_to_the_nearest_page_then_goes_on_and_wraps()
    {
        var view = Strip(Enumerable.Range(0, 3).Select(_ => new Widget().Sized(800, 200)));
        var dots = new Widget().With(new Image(), new Image(), new Image());
        view.Add(new UIAutoScroll { scrollRect = view, dotsContainer = dots });
        host.Step(2);

        // Pulls 600 units along pages 800 wide, which is three quarters of the way, so page 1 is
        // nearest.
        host.Player.Drag(view.ToWorld(new Vector2(300, 0)), view.ToWorld(new Vector2(-300, 0)));
        // The times add up: page 1 at 0.3 and 3.8 s, page 2 at 4.8 s, and back on page 0 at 8.3 s.
        foreach (var (seconds, page) in new[] { (0.3f, 1), (3.5f, 1), (1, 2), (3.5f, 0) })
        {
            host.Advance(seconds);
            // Three pages lie at 0, 0.5 and 1.
            Assert.Equal(page / 2f, view.NormalizedPosition, 0.001f);
            Assert.Equal(page, dots.GetAll<Image>().FindIndex(dot => dot.Color == Color.White));
        }
    }

    /// <summary>
    /// The slot is 500 above the item. The rows are a hit, a miss, an item that may not be dragged,
    /// and a mostly sideways pull, which scrolls the list even though the item could be dragged.
    /// </summary>
    [Theory]
    [InlineData(0, 500, true, true, false)]
    [InlineData(0, -500, true, false, false)]
    [InlineData(-300, -500, false, false, true)]
    [InlineData(-300, 50, true, false, true)]
    public void A_drag_drops_the_item_or_scrolls_its_list(float x, float y, bool canDrag, bool drops, bool scrolls)
    {
        var item = new Widget().Sized(200).Solid().With(new UIItemDrag { CanDrag = canDrag, holder = canvas });
        var place = new Widget().Sized(800, 200).With(item);
        var view = Strip([place, new Widget().Sized(800, 200)]);
        SceneObject? dropped = null;
        canvas.With(new Widget().Sized(200).At(0, 500).Solid().With(new UISlot { CanDrop = true, OnDropped = o => dropped = o }));
        host.Step(2);

        host.Player.Drag(item.Position, item.ToWorld(new Vector2(x, y)));

        Assert.Equal((drops, scrolls), (dropped == item, view.NormalizedPosition > 0));
        // Whatever the outcome, the item is back in its place and takes the pointer again; moving
        // it for good would be up to the drop handler.
        Assert.Equal((place, Vector2.Zero, true, null), (item.Parent, item.LocalPosition, item.BlocksPointer, item.Sorting));
    }

    /// <summary>
    /// The view is as wide as one page, so one page fills it.
    /// </summary>
    private ScrollView Strip(IEnumerable<Widget> pages)
    {
        var view = new ScrollView(new Row { FitsContent = true }.With(pages), horizontal: true).Sized(800, 200);
        canvas.With(view);
        return view;
    }
}
