/*
 * Sorts one window event at a time into a call on the InputQueue; an event that matches no case is
 * dropped. GameWindow.TakeEvents passes in what it does not handle itself. Mouse and finger
 * positions are first scaled to pixels, then turned upside down by ToScreen. Fingers keeps its
 * slots between calls, so a finger's motion or release is reported only if its press took a slot.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Duskhold.Desktop.Windowing;

/// <summary>Translates the window's events for the <see cref="InputQueue"/>.</summary>
public static class InputMapping
{
    /// <summary>The fingers now down; a finger's id in the game is its place here plus one.</summary>
    private static readonly SDL_FingerID?[] Fingers = new SDL_FingerID?[10];

    /// <param name="density">Pixels to one of the window's own units.</param>
    public static void Report(in SDL_Event received, float density)
    {
        switch (received.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(ToScreen(new Vector2(received.motion.x, received.motion.y) * density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Down(ToScreen(new Vector2(received.button.x, received.button.y) * density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Up(ToScreen(new Vector2(received.button.x, received.button.y) * density));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(received.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(received.tfinger);
                break;
            // Keys that KeyOf does not know fail the guard and reach no other case. Repeats of a
            // held key are not filtered out here.
            case SDL_EVENT_KEY_DOWN when KeyOf(received.key.key) is not Key.None and var key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(received.key.key) is not Key.None and var key:
                InputQueue.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(received.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Window events count y from the top and the game from the bottom: at a height of 1080, y 100
    /// becomes 980. The argument must already be in pixels.
    /// </summary>
    private static Vector2 ToScreen(Vector2 fromTopLeft) => fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };

    private static void ReportFinger(in SDL_TouchFingerEvent finger)
    {
        // A press searches for null, the first free slot; other events search for their own id.
        // The result is -1 when ten fingers are already down, or when the finger holds no slot,
        // and the event is then ignored.
        var slot = Array.IndexOf(Fingers, finger.type == SDL_EVENT_FINGER_DOWN ? null : finger.fingerID);
        if (slot < 0)
            return;

        // A release or cancel frees the slot for the next press, while the local index still gives
        // this last report its id.
        Fingers[slot] = finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? finger.fingerID : null;
        Action<Vector2, int> report = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputQueue.Down,
            SDL_EVENT_FINGER_MOTION => InputQueue.Move,
            SDL_EVENT_FINGER_UP => InputQueue.Up,
            _ => InputQueue.Cancel,
        };
        // Finger positions are fractions of the window, so they scale by the screen's size and not
        // by density. Slot 0 reports as Touch.Mouse + 1, which keeps fingers apart from the mouse.
        report(ToScreen(new Vector2(finger.x, finger.y) * Screen.Size), Touch.Mouse + 1 + slot);
    }

    /// <summary>
    /// The two ranges need Key's letters and digits to be consecutive: SDLK_C lies 2 after SDLK_A
    /// and gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => Key.None,
    };
}
