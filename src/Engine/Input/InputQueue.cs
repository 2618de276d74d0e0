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
        Wheel,
        Text,
        Key,
    }

    internal PointerRouter Router { get; } = new();

    public void Press(int id, float x, float y) => events.Enqueue(new Event(Kind.Press, id, ToScreen(x, y)));

    public void Move(int id, float x, float y) => events.Enqueue(new Event(Kind.Move, id, ToScreen(x, y)));

    public void Release(int id, float x, float y) => events.Enqueue(new Event(Kind.Release, id, ToScreen(x, y)));

    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Mouse, new Vector2(notches)));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void Key(EditKey key) => events.Enqueue(new Event(Kind.Key, Key: key));

    internal void Deliver()
    {
        Router.BeginFrame();

        // A second press in one long frame waits for the next, or code that polls would miss a tap.
        while (events.TryPeek(out var next) && !(next.Kind is Kind.Press && Router.PointerWith(next.Id).WasPressed))
            Guard.Call((Router, events.Dequeue()), static pair => Deliver(pair.Router, pair.Item2));
    }

    private static void Deliver(PointerRouter router, Event e)
    {
        switch (e.Kind)
        {
            case Kind.Press:
                router.Press(router.PointerWith(e.Id), e.Value);
                break;
            case Kind.Move:
                router.Move(router.PointerWith(e.Id), e.Value);
                break;
            case Kind.Release:
                router.Release(router.PointerWith(e.Id), e.Value);
                break;
            case Kind.Wheel:
                router.Wheel(e.Value.X);
                break;
            case Kind.Text:
                InputField.Focused?.Type(e.Text);
                break;
            case Kind.Key:
                InputField.Focused?.Press(e.Key);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => new(x - runtime.Viewport.Min.X, runtime.WindowSize.Y - y);

    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Value = default, string Text = "", EditKey Key = default);
}
