/*
 * Translates one SDL event at a time into calls on the game's input queue. Forward picks the case
 * by event type, with ButtonOf and KeyOf mapping SDL's codes to the game's own; where they give
 * null, the case does not match and the event is dropped. Mouse positions go through
 * Letterbox.ToDisplay, which turns window coordinates into display pixels with y pointing up.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>Turns the window's mouse and keyboard events into the game's input.</summary>
internal static class WindowInput
{
    /// <summary>
    /// The window size must be in the units of the mouse events, which are window coordinates and
    /// not pixels: on a high-density screen the two differ, and the pointer would land in the wrong
    /// place.
    /// </summary>
    public static void Forward(in SDL_Event message, Vector2 windowSize, InputQueue input)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(Letterbox.ToDisplay(new Vector2(message.motion.x, message.motion.y), windowSize));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(message.button.Button) is { } button:
                input.MoveMouse(Letterbox.ToDisplay(new Vector2(message.button.x, message.button.y), windowSize));
                // Comes after the move, so that the press counts at the point where it happened.
                input.SetButton(button, message.button.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may go to the other window, and would leave a seed stuck to the pointer.
                input.SetButton(MouseButton.Left, down: false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(message.wheel.y);
                break;
            // A held key repeats its down event, and the repeats are passed on as well.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(message.key) is { } key:
                input.SetKey(key, message.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Typed text arrives apart from the keys: an A typed into a field gives both Key.A
                // and its text.
                input.Type(message.text.GetText() ?? "");
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Key codes follow the layout, so Key.A is the key that types an A wherever it sits. Control
    /// also stands for the Command or Windows key.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI =>
            Key.Control,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_W => Key.W,
        // By its place, since many layouts have no such character.
        _ => press.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.BackQuote : null,
    };
}
