/*
 * Translates SDL events into calls on Input.Queue; GameHost passes in the events it does not
 * handle itself. Mouse buttons and fingers both become numbered pointers: a button by its place in
 * a short list, a finger by a slot counted from InputQueue.FirstFinger. Positions reach the queue
 * in pixels, so mouse coordinates are scaled by the window's density, and touches, which SDL gives
 * as fractions of the window, by Display.Size.
 */
namespace Cogshift.Desktop;

/// <summary>Hands the window's keys, mouse and touches to the engine.</summary>
internal sealed class InputFeed(GameWindow window)
{
    /// <summary>
    /// The index is the finger's slot, and null marks a free one. Entries are never removed, since
    /// that would renumber the fingers still down.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Repeats of a held key match no case and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                TakeKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Queue.PointerMove(
                    InputQueue.LeftButton, new Vector2(happening.motion.x, happening.motion.y) * window.Density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Joins both axes into one number: a scroll of 1 to the right counts as -1, the
                // same as one step down.
                Input.Queue.Wheel(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TakeFinger(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Queue.LoseFocus();
                break;
        }
    }

    /// <summary>By place on the keyboard, so that W A S D lie together in any layout.</summary>
    private static Key KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.D1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.D0,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        _ => Key.None,
    };

    private static void Press(int pointer, Vector2 place, bool isDown)
    {
        if (isDown)
        {
            Input.Queue.PointerDown(pointer, place);
        }
        else
        {
            Input.Queue.PointerUp(pointer, place);
        }
    }

    private void TakeKey(in SDL_KeyboardEvent stroke)
    {
        var key = KeyAt(stroke.scancode);
        // Tested first because KeyAt gives Key.None for F11. Its release matches no branch.
        if (stroke.scancode == SDL_Scancode.SDL_SCANCODE_F11 && stroke.down)
        {
            window.ToggleFullScreen();
        }
        else if (key != Key.None && stroke.down)
        {
            Input.Queue.KeyDown(key);
        }
        else if (key != Key.None)
        {
            Input.Queue.KeyUp(key);
        }
    }

    private void TakeButton(in SDL_MouseButtonEvent click)
    {
        ReadOnlySpan<SDLButton> buttons = [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE];
        // Left is pointer 0, right 1 and middle 2. Other buttons give -1 and are ignored.
        if (buttons.IndexOf(click.Button) is var pointer and >= 0)
        {
            Press(pointer, new Vector2(click.x, click.y) * window.Density, click.down);
        }
    }

    /// <summary>
    /// Fingers 7 and 9 take slots 0 and 1. When 7 lifts, slot 0 falls free and the next finger gets
    /// it, while 9 keeps slot 1.
    /// </summary>
    private void TakeFinger(in SDL_TouchFingerEvent touch)
    {
        // Whatever its event, an unknown finger gets a slot here, so the lookup below always finds
        // one.
        if (!fingers.Contains(touch.fingerID))
        {
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        var slot = fingers.IndexOf(touch.fingerID);
        var place = new Vector2(touch.x, touch.y) * Display.Size;
        // Must return before the last line, which would take a motion for a release and free the
        // slot.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Input.Queue.PointerMove(InputQueue.FirstFinger + slot, place);
            return;
        }

        // A cancelled touch counts as a release too.
        var isDown = touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        Press(InputQueue.FirstFinger + slot, place, isDown);
        fingers[slot] = isDown ? touch.fingerID : null;
    }
}
