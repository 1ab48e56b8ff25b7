/*
 * Translates a pressed key and its modifiers into the engine's key and modifiers, or null for a
 * key with no meaning here; WindowEvents calls it for key-down events.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Brightmill.Desktop.Windowing;

/// <summary>The platform's keys and shortcuts as the engine's.</summary>
internal static class KeyMap
{
    public static (Key, KeyModifiers)? Read(SDL_Keycode code, SDL_Keymod held, bool isRepeat, bool isMac)
    {
        bool shift = (held & SDL_KMOD_SHIFT) != 0;
        bool alt = (held & SDL_KMOD_ALT) != 0;
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        bool command = (held & (isMac ? SDL_KMOD_GUI : SDL_KMOD_CTRL)) != 0 && !alt;
        // The first matching arm wins, so Ctrl+Shift+Insert copies, not pastes. A repeated Escape
        // or Enter matches no arm and gives null.
        Key? key = code switch
        {
            // Held down, these would close one window after another.
            SDLK_ESCAPE when !isRepeat => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER when !isRepeat => Key.Enter,
            SDLK_A when command => Key.SelectAll,
            SDLK_C or SDLK_INSERT when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => isMac && command ? Key.Home : Key.Left,
            SDLK_RIGHT => isMac && command ? Key.End : Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
        KeyModifiers modifiers = shift ? KeyModifiers.Shift : KeyModifiers.None;
        // Word comes from Option on macOS, where Command already turns Left into Home, and from
        // Ctrl elsewhere: Ctrl+Left gives Left with Word, and Ctrl+C likewise gives Copy with
        // Word.
        if (isMac ? alt : command)
            modifiers |= KeyModifiers.Word;
        return key is { } known ? (known, modifiers) : null;
    }
}
