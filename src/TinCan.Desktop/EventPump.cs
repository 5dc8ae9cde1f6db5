/*
 * Drains SDL's event queue and passes what the game cares about to the app's InputRouter, with
 * positions turned into canvas coordinates. GameLoop calls Pump once a frame, after its wait and
 * before it steps the game, so that the steps see the newest input. Handle sorts the events by
 * type, KeyOf turns scancodes into the engine's keys, and FingerPoint places touches. The mouse
 * and each finger reach the router through the same pointer calls, told apart by their id.
 */
using System.Numerics;
using TinCan.Engine.Input;

namespace TinCan.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
sealed unsafe class EventPump(GameApp app, GameWindow window)
{
    readonly InputRouter input = app.Input;

    public void Pump()
    {
        // The cursor and the text input follow the state that the last frame's steps left, before
        // new events change it.
        window.FollowInput(input);
        // One struct on the stack is filled again by each poll, so Handle must take what it needs
        // before it returns.
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        // An event with no case here, or whose when clause fails, such as a right click, matches
        // nothing and is dropped.
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Pump still handles the rest of the queue after this. The loop looks at HasQuit
                // before it presents.
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL gives the mouse in window coordinates, which ToCanvas first multiplies by
                // the pixel density. At a density of 2, x = 100 is pixel 200.
                input.PointerMove(InputRouter.Mouse, window.ToCanvas(e.motion.x, e.motion.y));
                break;
            // Held, the mouse stays ours beyond the window's edge, so that a drag goes on and its release is heard.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SDL_CaptureMouse(true);
                input.PointerDown(InputRouter.Mouse, window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SDL_CaptureMouse(false);
                // The release passes no position, so the router has only those of the earlier
                // press and moves to go by.
                input.PointerUp(InputRouter.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes are folded into one amount. SDL counts y as positive away from the
                // user, hence the minus: a notch towards the user has y = -1 and gives 0 - (-1) =
                // 1, the same as a notch to the right with x = 1.
                input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held button may go to another window, so the capture is ended
                // here rather than left to the button-up case.
                SDL_CaptureMouse(false);
                input.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.RegainFocus();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The id is cast the same way in all four finger cases, so that a finger's moves,
                // release and cancellation find the pointer its press began.
                input.PointerDown((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerUp((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.PointerCancel((long)e.tfinger.fingerID);
                break;
            // KeyOf gives null for a key it does not list; the pattern then fails and the event is
            // dropped. Ranges are mapped by offset: scancode C is two past A and gives Key.A + 2,
            // which needs the engine's keys to run in the same order as SDL's.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key:
                // A held key sends further key-down events, and the repeat flag lets the router
                // tell them from the first press.
                input.KeyDown(key, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Typed characters come from here and not from the key cases, because only the
                // text event reflects the layout and the input method.
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // This is text still being composed in an input method, kept apart from TypeText
                // because it may yet change.
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    // By the key's place, so that the keys a game names stay under the same fingers in every layout.
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 => Key.F1 + (code - SDL_Scancode.SDL_SCANCODE_F1),
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_9 =>
            Key.Keypad1 + (code - SDL_Scancode.SDL_SCANCODE_KP_1),
        SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_INSERT => Key.Insert,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_Scancode.SDL_SCANCODE_APOSTROPHE => Key.Apostrophe,
        SDL_Scancode.SDL_SCANCODE_COMMA => Key.Comma,
        SDL_Scancode.SDL_SCANCODE_PERIOD => Key.Period,
        SDL_Scancode.SDL_SCANCODE_SLASH => Key.Slash,
        SDL_Scancode.SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_Scancode.SDL_SCANCODE_MINUS => Key.Minus,
        SDL_Scancode.SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_Scancode.SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Grave,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_Scancode.SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_Scancode.SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_Scancode.SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_Scancode.SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_Scancode.SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        _ => null,
    };

    // A finger comes as a share of the window.
    Vector2 FingerPoint(in SDL_TouchFingerEvent finger)
    {
        // Viewport is already in pixels, so the share is scaled by it without the density that the
        // mouse needs: 0.25 of a window 1280 pixels wide is pixel 320. It is read once, so that
        // both axes use the same size.
        var view = window.Viewport;
        return view.ToCanvas(finger.x * view.Width, finger.y * view.Height);
    }
}
