/*
 * Feeds broken pointer gestures into the input queue and checks which callbacks reach the widgets.
 * Two pooled cards lie on top of each other and write to the same list, so an event that falls
 * through to the lower card shows up as well. Tests queue their input, step the host to deliver
 * it, and mostly compare the whole list in order.
 */
namespace Scuffle.Engine.Tests;

/// <summary>Gestures that do not end as they began.</summary>
public sealed class InterruptedPointerTests : EngineTest
{
    private const float X = 270;
    private const float Y = 480;

    private readonly Canvas canvas;
    private readonly Pool<Card> cards;
    private readonly Card card;

    public InterruptedPointerTests()
    {
        canvas = Scenes.Add(new Canvas(SortLayer.Default));
        cards = new Layout<Card>(() => new Card(Heard).Sized(600).Solid()).Pool;
        cards.Spawn(canvas);
        card = cards.Spawn(canvas);
    }

    private InputQueue Queue => Host.Runtime.Input;

    /// <summary>
    /// Every down must be closed by an up and every begin by an end, but a gesture that was broken
    /// off earns neither click nor drop. The release that comes later must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "down up")]
    [InlineData(50, "down begin drag up end")]
    public void Losing_the_focus_lets_go_without_a_click_or_a_drop(float travel, string expected)
    {
        Queue.Press(InputQueue.Mouse, X, Y);
        Queue.Move(InputQueue.Mouse, X + travel, Y);
        Host.Runtime.SetFocus(false);
        Host.Step();
        Assert.False(Input.Mouse.IsDown);

        Queue.Release(InputQueue.Mouse, X + travel, Y);
        Host.Step();
        AssertHeard(expected.Split(' '));
    }

    [Fact]
    public void A_press_whose_release_was_lost_does_not_click_at_the_next_press()
    {
        Queue.Press(InputQueue.Mouse, X, Y);
        // This press, outside the card, takes the place of the lost release: it ends the first one
        // with an up.
        Queue.Press(InputQueue.Mouse, 1, 1);
        Host.Step(2);
        AssertHeard("down", "up");
    }

    [Theory]
    [InlineData(0, "up")]
    [InlineData(50, "up end")]
    public void A_gesture_does_not_carry_over_to_the_next_life_of_a_pooled_widget(float travel, string expected)
    {
        Queue.Press(0, X, Y);
        Queue.Move(0, X + travel, Y);
        Host.Step();
        Heard.Clear();

        card.Despawn();
        cards.Spawn(canvas);
        // Heard was cleared after the press, so the list holds only what closes the old gesture.
        // The release over the respawned card must not add a click or a drop.
        Queue.Release(0, X + travel * 2, Y);
        Host.Step();
        AssertHeard(expected.Split(' '));
    }

    [Fact]
    public void A_widget_that_is_hidden_while_dragged_is_not_dropped()
    {
        Queue.Press(0, X, Y);
        Queue.Move(0, X + 50, Y);
        Host.Step();

        // The lower card can take drops too, so a drag kept alive here would be heard as a drop.
        card.SetActive(false);
        Queue.Release(0, X + 60, Y);
        Host.Step();
        AssertHeard("down", "begin", "drag", "up", "end");
    }

    [Fact]
    public void Only_one_of_two_fingers_drags_a_widget()
    {
        Queue.Press(0, X, Y);
        Queue.Press(1, X, Y);
        Queue.Move(0, X + 50, Y);
        Queue.Move(1, X + 50, Y);
        Queue.Release(1, X + 50, Y);
        Host.Step();
        // Finger 0 owns the drag, so finger 1 gives just its down and up. No end comes, as finger
        // 0 is still held.
        AssertHeard("down", "down", "begin", "drag", "up");
    }

    [Fact]
    public void A_finger_on_the_bars_is_no_touch()
    {
        Host.Resize(1600, 900);
        Queue.Press(0, 10, 10);
        Queue.Move(0, 20, 20);
        Host.Step();
        Assert.Empty(Input.Touches);
    }

    private sealed class Card(List<string> heard) : Widget, IPressHandler, IClickHandler, IDragHandler, IDropHandler
    {
        public void OnPointerDown(Pointer pointer) => heard.Add("down");

        public void OnPointerUp(Pointer pointer) => heard.Add("up");

        public void OnClick(Pointer pointer) => heard.Add("click");

        public void OnBeginDrag(Pointer pointer) => heard.Add("begin");

        public void OnDrag(Pointer pointer) => heard.Add("drag");

        public void OnDrop(Pointer pointer) => heard.Add("drop");

        public void OnEndDrag(Pointer pointer) => heard.Add("end");
    }
}
