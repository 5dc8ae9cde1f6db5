using System.Numerics;
using TinCan.Engine.Input;

namespace TinCan.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
sealed unsafe class EventPump(GameApp app, GameWindow window)
{
    readonly InputRouter input = app.Input;

    public void Pump()
    {
        window.FollowInput(input);
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputRouter.Mouse, window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(InputRouter.Mouse, window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(InputRouter.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerCancel(InputRouter.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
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
            // Holding a key down is not tapping; only deleting repeats.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    // A finger comes as a share of the window.
    Vector2 FingerPoint(in SDL_TouchFingerEvent finger)
    {
        var view = window.Viewport;
        return view.ToCanvas(finger.x * view.Width, finger.y * view.Height);
    }
}
