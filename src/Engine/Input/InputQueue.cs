/*
 * Buffers the host's input between frames and replays it in order at a fixed point of
 * Runtime.Step. The public methods only enqueue, with positions already converted to screen space;
 * Deliver then hands pointer events to the Router and text and keys to the focused input field.
 * Game handlers therefore run inside the frame, not inside the host's call.
 */
namespace Scuffle.Engine;

public enum EditKey
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>Takes the host's events. Positions are window pixels from the top left corner.</summary>
public sealed class InputQueue
{
    /// <summary>The mouse's id. Fingers count from 0.</summary>
    public const int Mouse = -2;

    private readonly Runtime runtime;
    private readonly Queue<Event> events = [];

    internal InputQueue(Runtime runtime) => this.runtime = runtime;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        CancelAll,
        Wheel,
        Text,
        Key,
    }

    internal PointerRouter Router { get; } = new();

    public void Press(int id, float x, float y) => events.Enqueue(new Event(Kind.Press, id, ToScreen(x, y)));

    public void Move(int id, float x, float y) => events.Enqueue(new Event(Kind.Move, id, ToScreen(x, y)));

    public void Release(int id, float x, float y) => events.Enqueue(new Event(Kind.Release, id, ToScreen(x, y)));

    /// <summary>The system has taken the pointer away: its gesture ends with no click and no drop.</summary>
    public void Cancel(int id) => events.Enqueue(new Event(Kind.Cancel, id));

    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Mouse, new Vector2(notches)));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void Key(EditKey key) => events.Enqueue(new Event(Kind.Key, Key: key));

    /// <summary>
    /// Queued like the rest, so presses that arrived earlier are still delivered before being
    /// cancelled.
    /// </summary>
    internal void CancelAll() => events.Enqueue(new Event(Kind.CancelAll));

    internal void Deliver()
    {
        // Must come before the loop: it clears WasPressed, and a press held back in the last frame
        // would otherwise stay blocked, with everything queued behind it.
        Router.BeginFrame();

        // A second press in one long frame waits for the next, or code that polls would miss a tap.
        while (events.TryPeek(out var next) && !(next.Kind is Kind.Press && Router.Find(next.Id) is { WasPressed: true }))
            Guard.Call((Router, events.Dequeue()), static pair => Deliver(pair.Router, pair.Item2));
    }

    private static void Deliver(PointerRouter router, Event e)
    {
        // A move, release or cancel whose finger is unknown matches no case and is dropped, for
        // example after a press on the bars. The mouse is always found.
        switch (e.Kind)
        {
            case Kind.Press:
                router.Press(e.Id, e.Value);
                break;
            case Kind.Move when router.Find(e.Id) is { } pointer:
                router.Move(pointer, e.Value);
                break;
            case Kind.Release when router.Find(e.Id) is { } pointer:
                router.Release(pointer, e.Value);
                break;
            case Kind.Cancel when router.Find(e.Id) is { } pointer:
                PointerRouter.Cancel(pointer);
                break;
            case Kind.CancelAll:
                router.CancelAll();
                break;
            case Kind.Wheel:
                router.Wheel(e.Value.X);
                break;
            case Kind.Text:
                // Focus is looked up at delivery, so a press earlier in the queue that blurs the
                // field also keeps this text from it.
                InputField.Focused?.Type(e.Text);
                break;
            case Kind.Key:
                InputField.Focused?.Press(e.Key);
                break;
        }
    }

    /// <summary>
    /// Shifts x by the left bar and flips y to point up. In a window 800 high with a viewport
    /// starting at x 200, (250, 100) becomes (50, 700).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x - runtime.Viewport.Min.X, runtime.WindowSize.Y - y);

    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Value = default, string Text = "", EditKey Key = default);
}
