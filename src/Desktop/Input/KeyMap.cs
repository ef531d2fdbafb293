/*
 * Translates SDL key codes to the engine's keys with one stateless switch, which WindowInput calls
 * for each key event, dropping those that give Key.None.
 */
using Korvani.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace Korvani.Desktop.Input;

/// <summary>The engine's key for each of SDL's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges map by distance from their first key, so Key must keep letters, digits and F1 to
    /// F12 consecutive and in this order: SDLK_C lies 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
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
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}
