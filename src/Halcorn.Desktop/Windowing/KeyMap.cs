/*
 * Translates SDL's key codes into the engine's keys, merging left and right modifiers and the
 * keypad's Enter, plus and minus with their main counterparts.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Halcorn.Desktop;

/// <summary>Keys go by what is printed on them, not by where they sit.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges count on Key listing its letters, digits and function keys in unbroken
    /// order: SDLK_C is Key.A + 2. A key without a match gives null, and EventPump then sends no
    /// key event.
    /// </summary>
    public static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };
}
