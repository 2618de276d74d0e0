/*
 * Turns a test's gestures into pointer, wheel and key events on the runtime's input, and steps the
 * host after each event so that the game takes it in before the next. Gestures on an element go
 * through Aim, which throws with the reason if Sight finds an obstacle. Those on a bare screen
 * position are sent unchecked.
 */
namespace Scuffle.Testing;

/// <summary>Plays through the real input path, and refuses a target that a person could not see or reach.</summary>
public sealed class Player(HeadlessHost host)
{
    private const int DragFrames = 12;

    public bool Sees(string text) => Sight.Labels(text).Any();

    public bool CanReach(Element target) => Sight.Obstacle(WidgetOf(target)) is null;

    /// <summary>Whether a label with this text is on something that a tap would reach.</summary>
    public bool CanReach(string text) => Sight.Labels(text).Any(CanReach);

    public void Tap(Element target) => TapAt(Aim(target));

    /// <summary>
    /// Labels within reach sort first. If none is, a visible one is still picked, so that Aim can
    /// say what is in its way.
    /// </summary>
    public void Tap(string text) => Tap(
        Sight.Labels(text).OrderByDescending(CanReach).FirstOrDefault()
        ?? throw new InvalidOperationException($"\"{text}\" is not among: {string.Join(" | ", Sight.Labels().Select(label => label.Text))}"));

    /// <summary>Waits for the target to come within reach and to rest, then taps it.</summary>
    public void TapWhenReady(Element target, float limit = 30)
    {
        var last = default(Vector2?);
        // Rests has to come first: it records the position in each frame, and a failed CanReach
        // before it would skip that. With no position at the start, at least one frame passes.
        host.StepUntil(() => Rests(target, ref last) && CanReach(target), limit, $"{target.Object} within reach");
        Tap(target);
    }

    public void TapWhenReady(string text, float limit = 30)
    {
        host.StepUntil(() => CanReach(text), limit, $"\"{text}\" within reach");
        // From here on one label is followed, even if its text changes. This wait has the full
        // limit again, so both together can take twice as long.
        TapWhenReady(Sight.Labels(text).First(CanReach), limit);
    }

    public void DoubleTap(Element target)
    {
        // Aimed once, so the second tap lands on the same spot even if the first moves or covers
        // the target.
        var position = Aim(target);
        TapAt(position);
        TapAt(position);
    }

    public void Hold(Element target, float seconds) => HoldAt(Aim(target), seconds);

    /// <summary>
    /// Only the start has to be within reach; the end may be covered.
    /// </summary>
    public void Drag(Element from, Element to) => Drag(Aim(from), WidgetOf(to).ScreenRect.Center);

    public void TapAt(Vector2 screen) => HoldAt(screen, HeadlessHost.FrameSeconds);

    public void HoldAt(Vector2 screen, float seconds)
    {
        Send(host.Runtime.Input.Press, screen);
        // These frames come on top of the one that Send steps after the press, so half a second
        // holds for 31 frames before the release is sent.
        host.Advance(seconds);
        Send(host.Runtime.Input.Release, screen);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(host.Runtime.Input.Press, from);
        // Counting from 1 to 12 makes the last move land exactly on the end before the release.
        for (int frame = 1; frame <= DragFrames; frame++)
            Send(host.Runtime.Input.Move, Vector2.Lerp(from, to, (float)frame / DragFrames));
        Send(host.Runtime.Input.Release, to);
    }

    public void Wheel(Element over, float notches)
    {
        // The wheel event carries no position, so the pointer has to be over the element first.
        Send(host.Runtime.Input.Move, Aim(over));
        host.Runtime.Input.Wheel(notches);
        host.Step();
    }

    public void Type(string text)
    {
        host.Runtime.Input.Type(text);
        host.Step();
    }

    public void Press(EditKey key)
    {
        host.Runtime.Input.Key(key);
        host.Step();
    }

    /// <summary>A screen position as the window's events give it.</summary>
    public Vector2 InWindow(Vector2 screen) => new(screen.X + host.Runtime.Viewport.Min.X, host.Runtime.WindowSize.Y - screen.Y);

    private static Widget WidgetOf(Element target) =>
        target.Object as Widget ?? throw new InvalidOperationException($"{target.Object} is no widget.");

    private static Vector2 Aim(Element target) =>
        Sight.Obstacle(WidgetOf(target)) is { } obstacle
            ? throw new InvalidOperationException($"{target.Object} {obstacle}.")
            : WidgetOf(target).ScreenRect.Center;

    private static bool Rests(Element target, ref Vector2? last)
    {
        var now = WidgetOf(target).ScreenRect.Center;
        bool rests = last is { } before && Vector2.Distance(before, now) < 1;
        last = now;
        return rests;
    }

    private void Send(Action<int, float, float> send, Vector2 screen)
    {
        // Callers stay in screen coordinates, and the flip of y and the viewport's offset are
        // applied only here.
        var spot = InWindow(screen);
        send(InputQueue.Mouse, spot.X, spot.Y);
        host.Step();
    }
}
