/*
 * Translates SDL's scancodes, which name places on the keyboard and not the letters printed there,
 * into the engine's keys for WindowInput to post.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Korvane.Desktop;

/// <summary>The engine's key for each place on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges keep the distance from their first key, so Key must list its letters,
    /// digits and keypad digits in a row: SDL_SCANCODE_C is two past A and gives Key.A + 2. SDL
    /// puts 0 after 9, so both zeros have arms of their own. Left and right modifiers become one
    /// key, and whatever has no arm becomes Key.None, which PostKey drops.
    /// </summary>
    public static Key Find(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };
}
