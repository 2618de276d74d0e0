/*
 * Taps, drags, scrolls and types into widgets and checks who hears it. Tests act through
 * host.Player or write straight to the input queue, and most compare the list heard, which button
 * clicks and the Listener behaviour fill in order. Player.Tap throws for a widget it cannot reach,
 * while TapAt hits whatever lies at the point, so the tests of swallowed taps use TapAt.
 */
namespace Scuffle.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Canvas canvas = Scenes.Add(new Canvas(SortLayer.Default));
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tap_goes_to_what_is_drawn_on_top_and_a_sorting_lifts_a_widget_over_a_shade()
    {
        canvas.With(Button("under").Keep(out var under), Button("over").Keep(out var over));
        host.Player.Tap(over);
        Assert.False(host.Player.CanReach(under));

        Scenes.Add(new Canvas(SortLayer.Extra).With(new Widget().Stretched().Solid()));
        Assert.Throws<InvalidOperationException>(() => host.Player.Tap(over));
        // The solid shade on the Extra layer covers both buttons. A sorting on that same layer
        // with order 110 puts under above the shade.
        under.Sorting = new Sorting(SortLayer.Extra, 110);
        host.Player.Tap(under);

        Assert.Equal(["over", "under"], heard);
    }

    [Fact]
    public void A_group_that_is_not_interactable_swallows_taps_and_one_that_does_not_block_passes_them_on()
    {
        canvas.With(Button("under"), new Widget().With(Button("over")).Keep(out var group));

        group.Interactable = false;
        host.Player.TapAt(Display.Bounds.Center);
        Assert.Empty(heard);

        // While it blocks, the group still takes the tap, though its button does not react. Only
        // with blocking off does the tap reach the button below.
        group.BlocksPointer = false;
        host.Player.TapAt(Display.Bounds.Center);
        Assert.Equal(["under"], heard);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click()
    {
        canvas.With(Button("button"));
        host.Player.Drag(Display.Bounds.Center, Vector2.One);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_drop_comes_before_the_end_of_the_drag_and_replaces_the_click()
    {
        canvas.With(
            Button("item").At(0, -400).With(new Listener(heard)).Keep(out var item),
            new Widget().Sized(200).Solid().With(new Listener(heard)).Keep(out var slot));

        host.Player.Drag(item, slot);

        // The item's button would log its plain name on a click, so the list also proves that none
        // came. The slot's entry needs pointer.Dragged, so the drop must come while the drag is
        // still known.
        Assert.Equal(["begin", "drop item", "end"], heard);
    }

    [Fact]
    public void Two_taps_within_one_long_frame_are_polled_in_two_frames()
    {
        for (int tap = 0; tap < 2; tap++)
        {
            host.Runtime.Input.Press(InputQueue.Mouse, 10, 10);
            host.Runtime.Input.Release(InputQueue.Mouse, 10, 10);
        }

        // Select is lazy, so each element steps the host once as Assert.Equal asks for it. The
        // queue holds the second tap back for the next frame, or code that polls WasPressed would
        // miss it.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ =>
        {
            host.Step();
            return Input.Primary.WasPressed;
        }));
    }

    [Fact]
    public void In_a_wide_window_taps_land_between_the_bars_and_not_on_them()
    {
        canvas.With(Button("corner").At(Anchor.BottomLeft, 100, 100));
        host.Resize(1600, 900);

        // The view is at most 3:4, so at 900 high it is 675 wide and starts about 462 pixels in.
        // The first tap falls on the left bar, the second 40 pixels inside the view, over the
        // corner button.
        foreach (float x in new[] { 40, host.Runtime.Viewport.Min.X + 40 })
        {
            host.Runtime.Input.Press(0, x, 860);
            host.Runtime.Input.Release(0, x, 860);
            host.Step();
        }

        Assert.Equal(["corner"], heard);
    }

    [Fact]
    public void A_scroll_view_coasts_after_a_drag_comes_to_rest_within_its_content_and_hides_what_is_outside()
    {
        var list = new Column { FitsContent = true }.With(Enumerable.Range(0, 10).Select(i => Button($"row {i}")));
        canvas.With(new ScrollView(list, horizontal: false).Sized(400, 600).Keep(out var view));
        host.Step(2);
        Assert.False(host.Player.CanReach(list.Children[4]));

        host.Player.Drag(Display.Bounds.Center, Display.Bounds.Center + new Vector2(0, 100));
        float released = view.NormalizedPosition;
        host.Advance(3);
        // Growth after the release proves the coasting: at least another 0.05, but not past 1, the
        // end of the content.
        Assert.InRange(view.NormalizedPosition, released + 0.05f, 1);
        Assert.Empty(heard);

        // The wheel asks for more than is left, yet the list must rest at its end with the last
        // row in reach.
        host.Player.Wheel(view, -30);
        host.Advance(3);
        Assert.Equal(1, view.NormalizedPosition, 0.001);
        host.Player.Tap(list.Children[9]);
        Assert.Equal(["row 9"], heard);
    }

    [Fact]
    public void A_secret_field_takes_the_keyboard_on_a_tap_and_submits_what_it_hides()
    {
        var (text, hint) = (Label(), Label());
        canvas.With(new InputField(text, hint) { IsSecret = true }.Sized(400, 100).With(text, hint).Keep(out var field));
        field.Submitted += heard.Add;

        // The field does not have the keyboard yet, so this text must not turn up in what is
        // submitted.
        host.Player.Type("lost");
        host.Player.Tap(field);
        host.Player.Type("abx");
        host.Player.Press(EditKey.Backspace);
        Assert.True(host.Runtime.WantsText && host.Player.Sees("••"));
        host.Player.Press(EditKey.Enter);

        Assert.Equal(["ab"], heard);
        Assert.False(host.Runtime.WantsText);
    }

    [Fact]
    public void A_dropdown_closes_on_a_choice_and_on_a_tap_elsewhere()
    {
        var (caption, holder) = (Label(), new Column().Stretched());
        var list = new Widget().Sized(400).At(0, -400).Sorted(SortLayer.Extra).With(holder);
        var dropdown = new Dropdown(caption, list, holder, text => new Button().Sized(200, 100).With(Label(text)));
        canvas.With(Button("behind").At(0, 600).Keep(out var behind), dropdown.Sized(400, 100).With(caption, list));
        dropdown.SetOptions(["a", "b"]);

        host.Player.Tap(dropdown);
        host.Player.Tap("b");
        host.Player.Tap(dropdown);
        // With the list open, this tap only closes it; the button at that point must not be
        // clicked.
        host.Player.TapAt(behind.Position);

        Assert.Equal((1, "b", false), (dropdown.Value, caption.Text, list.IsActive));
        Assert.Empty(heard);
    }

    private static Label Label(string text = "") => new Label(text, new TextStyle(40, Color.White)).Stretched();

    private Button Button(string name) => new Button(() => heard.Add(name)).Named(name).Sized(200);

    private sealed class Listener(List<string> heard) : Behaviour, IDragHandler, IDropHandler
    {
        public void OnBeginDrag(Pointer pointer) => heard.Add("begin");

        public void OnDrop(Pointer pointer) => heard.Add($"drop {pointer.Dragged?.Name}");

        public void OnEndDrag(Pointer pointer) => heard.Add("end");
    }
}
