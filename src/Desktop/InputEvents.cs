/*
 * Translates SDL's mouse, touch, text and key events into calls on the engine's input queue, with
 * positions in window pixels. Handle chooses by event type, and a kind without a case is dropped.
 * The finger list carries state between events: PlaceOf gives a finger its number on first sight,
 * and Touch frees that number when the finger is lifted or cancelled.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Scuffle.Desktop;

/// <summary>Turns SDL's mouse, touch and keyboard events into the engine's.</summary>
internal sealed class InputEvents(InputQueue queue, GameWindow window)
{
    // SDL's ids are arbitrary; the engine counts fingers from 0. A lifted finger leaves its place free.
    private readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL3.SDL_BUTTON_LEFT:
                Click(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(InputQueue.Mouse, happened.motion.x * window.Density, happened.motion.y * window.Density);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Vertical scrolling wins. Only when it is 0 does the sideways amount count, with
                // its sign turned: 2 becomes -2.
                queue.Wheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when EditKeyOf(happened.key.key) is { } key:
                queue.Key(key);
                break;
        }
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private void Click(in SDL_MouseButtonEvent click)
    {
        var (x, y) = (click.x * window.Density, click.y * window.Density);
        if (click.down)
            queue.Press(InputQueue.Mouse, x, y);
        else
            queue.Release(InputQueue.Mouse, x, y);
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as fractions of the window, so 0.5 across 1080 pixels is 540. Mouse
        // positions come in window units and are scaled by the density instead.
        var (x, y) = (touch.x * window.Size.Width, touch.y * window.Size.Height);
        int place = PlaceOf(touch.fingerID);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                queue.Press(place, x, y);
                break;
            case SDL_EVENT_FINGER_MOTION:
                queue.Move(place, x, y);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                queue.Cancel(place);
                fingers[place] = null;
                break;
            default:
                queue.Release(place, x, y);
                fingers[place] = null;
                break;
        }
    }

    private int PlaceOf(SDL_FingerID finger)
    {
        if (fingers.IndexOf(finger) is >= 0 and var known)
            return known;

        // The list grows only when no place is free, and the lowest free place is taken. With
        // fingers at 0 and 1, lifting the first and touching again gives 0, while the other stays
        // 1. Removing entries instead would renumber fingers that are still down.
        if (!fingers.Contains(null))
            fingers.Add(null);
        int free = fingers.IndexOf(null);
        fingers[free] = finger;
        return free;
    }
}
