using Desktop.Display;
using Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Desktop.Devices;

/// <summary>Turns the window's mouse, touch, pen and keyboard events into the engine's.</summary>
internal sealed class InputReader
{
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private readonly GameWindow window;

    public InputReader(GameWindow window)
    {
        this.window = window;
        // Each press must arrive once: fingers as fingers, a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "1");
    }

    /// <summary>Null for an event that means nothing to the game.</summary>
    public InputEvent? Read(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMove(At(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => new PointerDown(At(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => new PointerUp(At(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurn(At(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
        >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED => Read(e.tfinger),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => new KeyDown(key),
        SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key => new KeyUp(key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new TextTyped(text),
        _ => null,
    };

    private InputEvent? Read(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touch pad reports fingers too, but they move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return null;
        var (position, id) = (At(finger.x * window.Points.X, finger.y * window.Points.Y), (long)finger.fingerID);
        return finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => new PointerDown(position, id),
            SDL_EVENT_FINGER_MOTION => new PointerMove(position, id),
            _ => new PointerUp(position, id),
        };
    }

    private Vector2 At(float x, float y) => Screen.FromWindow(new Vector2(x, y) * window.Pixels / window.Points, window.Pixels);

    // Keys go by their place, so that W, A, S and D make a cross in any layout; the paste shortcut goes by its letter.
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.scancode switch
    {
        _ when e.key == SDL_Keycode.SDLK_V && (!e.down || (e.mod & Shortcut) != 0) => Key.Paste,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
