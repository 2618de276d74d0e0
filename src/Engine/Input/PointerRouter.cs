/*
 * Follows each pointer through one gesture: Press hit-tests and grips the objects that will
 * receive its events, Move may turn the press into a drag, and Release or Cancel ends it and
 * empties the grip. The gripped objects keep receiving events wherever the pointer goes; only
 * drops, clicks and the wheel look again at what lies underneath. BeginFrame must run before a
 * frame's events, since it resets the per-frame values that polling code reads.
 */
namespace Scuffle.Engine;

/// <summary>Turns presses, moves and releases into the events of the widgets under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may slip and still be a click, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    public Pointer Mouse { get; } = new(InputQueue.Mouse);

    public List<Pointer> Touches { get; } = [];

    public float WheelNotches { get; private set; }

    public void BeginFrame()
    {
        // Lifted fingers are removed here and not at their release, so polling code can still see
        // WasReleased for the rest of that frame.
        Touches.RemoveAll(static touch => !touch.IsDown);
        foreach (var touch in Touches)
            Settle(touch);
        Settle(Mouse);
        WheelNotches = 0;
    }

    /// <summary>Null for a finger that is not on the screen.</summary>
    public Pointer? Find(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id)
                return touch;
        }

        return id == InputQueue.Mouse ? Mouse : null;
    }

    public void Press(int id, Vector2 position)
    {
        // The release of the press before may have been lost, and a press on the bars is no press.
        var pointer = Find(id);
        if (pointer is not null)
            Cancel(pointer);
        if (!Display.Bounds.Contains(position))
            return;
        if (pointer is null)
            Touches.Add(pointer = new Pointer(id));

        var hit = Input.HitTest(position);
        (pointer.Position, pointer.PressPosition, pointer.PressedOnWidget) = (position, position, hit is not null);
        (pointer.IsDown, pointer.WasPressed, pointer.HasLeft) = (true, true, false);
        // A press anywhere outside the focused field, including on nothing, takes the keyboard
        // from it.
        if (InputField.Focused is { } field && hit?.IsWithin(field) != true)
            field.Blur();

        // The two targets are sought separately and may differ: a button inside a draggable list
        // grips the button as Pressed and the list as DragCandidate.
        pointer.Grip(PressTarget(hit), Target<IDragHandler>(hit));
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
        if (!IsDragged(pointer.DragCandidate))
            Send<IDragHandler>(pointer.DragCandidate, pointer, static (handler, p) => handler.OnPotentialDrag(p));
    }

    public void Move(Pointer pointer, Vector2 position)
    {
        pointer.Motion = position - pointer.Position;
        // Delta adds up over all moves of the frame, while Motion holds only the latest one.
        pointer.Delta += pointer.Motion;
        pointer.Position = position;
        // Letting go empties the grip but leaves the pointer down, so the rest of this gesture
        // reaches no handler.
        if (pointer.HasLostGrip)
            LetGo(pointer);
        if (!pointer.IsDown || pointer.Motion == default)
            return;

        // Measured from the press position, not from the last move, so slow drags count too. With
        // a Display.Size.Y of 1000, the pointer must get more than 10 away.
        if (pointer is { Dragged: null, DragCandidate: not null }
            && Vector2.Distance(position, pointer.PressPosition) > Display.Size.Y * DragThreshold)
        {
            BeginDrag(pointer);
        }

        if (pointer is { HasLeft: false, Pressed: Widget pressed } && !pressed.Contains(position))
        {
            // Remembered until the next press, so that leaving, returning and leaving again sends
            // one exit.
            pointer.HasLeft = true;
            Send<IPressHandler>(pressed, pointer, static (handler, p) => handler.OnPointerExit(p));
        }

        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    public void Release(Pointer pointer, Vector2 position)
    {
        if (!pointer.IsDown)
            return;

        // Runs while IsDown is still true, so the last stretch can still start a drag, send an
        // exit or send a final OnDrag.
        Move(pointer, position);
        (pointer.IsDown, pointer.WasReleased) = (false, true);
        var hit = Input.HitTest(position);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        if (pointer.Dragged is { } dragged)
        {
            Send<IDropHandler>(Target<IDropHandler>(hit), pointer, static (handler, p) => handler.OnDrop(p));
            Send<IDragHandler>(dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        }
        else if (PressTarget(hit) == pointer.Pressed)
        {
            // A click needs the release to resolve to the same object as the press. If both are
            // null, the comparison holds too, and Send ignores the null.
            Send<IClickHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnClick(p));
        }

        pointer.Grip(null, null);
    }

    public void CancelAll()
    {
        Cancel(Mouse);
        foreach (var touch in Touches)
            Cancel(touch);
    }

    public static void Cancel(Pointer pointer)
    {
        if (!pointer.IsDown)
            return;

        (pointer.IsDown, pointer.WasReleased) = (false, true);
        LetGo(pointer);
    }

    public void Wheel(float notches)
    {
        // Sums the events of a frame for polling code, while the handler below gets each event's
        // notches singly.
        WheelNotches += notches;
        Target<IWheelHandler>(Input.HitTest(Mouse.Position))?.Get<IWheelHandler>()?.OnWheel(notches);
    }

    private static void Settle(Pointer pointer) =>
        (pointer.Delta, pointer.WasPressed, pointer.WasReleased) = (default, false, false);

    /// <summary>Ends the gesture with no click and no drop.</summary>
    private static void LetGo(Pointer pointer)
    {
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        pointer.Grip(null, null);
    }

    private bool IsDragged(SceneObject? target)
    {
        foreach (var touch in Touches)
        {
            if (touch.Dragged == target)
                return true;
        }

        return Mouse.Dragged == target;
    }

    private void BeginDrag(Pointer pointer)
    {
        // A handler keeps the state of one drag, so a second finger comes away empty.
        if (IsDragged(pointer.DragCandidate))
        {
            LetGo(pointer);
            return;
        }

        pointer.Dragged = pointer.DragCandidate;
        // The pressed object loses the pointer to the dragged one: it gets its release now and is
        // cleared, so it is not sent a second one later. An object that is both stays pressed and
        // gets OnPointerUp at the real release.
        if (pointer.Pressed != pointer.Dragged)
        {
            Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
            pointer.Pressed = null;
        }

        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnBeginDrag(p));
    }

    /// <summary>
    /// Stops at the nearest object with a press or click handler. If that one is not interactable
    /// the result is null; the search does not go on to a handler further up.
    /// </summary>
    private static SceneObject? PressTarget(SceneObject? node) =>
        node is null || node.Get<IPressHandler>() is not null || node.Get<IClickHandler>() is not null
            ? IfInteractable(node)
            : PressTarget(node.Parent);

    private static SceneObject? Target<T>(SceneObject? node)
        where T : class => node is null || node.Get<T>() is not null ? IfInteractable(node) : Target<T>(node.Parent);

    private static SceneObject? IfInteractable(SceneObject? target)
    {
        // Checks the ancestors as well, so one Widget with Interactable off disables everything
        // inside it.
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node is Widget { Interactable: false })
                return null;
        }

        return target;
    }

    private static void Send<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
    {
        // An earlier handler may have destroyed the target, so each send checks anew.
        if (target is not { IsAlive: true })
            return;

        if (target is T self)
            Guard.Call((self, pointer, call), static e => e.call(e.self, e.pointer));

        // The object itself was served first, then its enabled behaviours in order. Each call has
        // its own Guard, so one that throws does not keep the event from the others.
        for (int i = 0; i < target.Behaviours.Length; i++)
        {
            if (target.Behaviours[i] is { Enabled: true } and T handler)
                Guard.Call((handler, pointer, call), static e => e.call(e.handler, e.pointer));
        }
    }
}
