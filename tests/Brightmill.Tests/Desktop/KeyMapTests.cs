/*
 * Checks how KeyMap.Read turns a key and its held modifiers into an editing command, on a Mac and
 * elsewhere, and which keys may repeat while held.
 */
using Brightmill.Desktop.Windowing;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Brightmill.Tests.Desktop;

public sealed class KeyMapTests
{
    /// <summary>
    /// The result is compared as text, in which a missing command becomes the empty string. Control
    /// with the right Alt key held gives no shortcut, even though Control alone would.
    /// </summary>
    [Theory]
    [InlineData(SDLK_V, SDL_KMOD_LCTRL, false, "(Paste, Word)")]
    [InlineData(SDLK_V, SDL_KMOD_LCTRL, true, "")]
    [InlineData(SDLK_V, SDL_KMOD_LGUI, true, "(Paste, None)")]
    [InlineData(SDLK_A, SDL_KMOD_LCTRL | SDL_KMOD_RALT, false, "")]
    [InlineData(SDLK_LEFT, SDL_KMOD_RCTRL | SDL_KMOD_LSHIFT, false, "(Left, Shift, Word)")]
    [InlineData(SDLK_LEFT, SDL_KMOD_LALT, true, "(Left, Word)")]
    [InlineData(SDLK_LEFT, SDL_KMOD_LGUI, true, "(Home, None)")]
    public void ShortcutsFollowThePlatform(SDL_Keycode code, SDL_Keymod held, bool isMac, string meaning) =>
        Assert.Equal(meaning, $"{KeyMap.Read(code, held, isRepeat: false, isMac)}");

    [Fact]
    public void HoldingBackspaceRepeatsButHoldingEscapeDoesNot()
    {
        Assert.NotNull(KeyMap.Read(SDLK_BACKSPACE, SDL_KMOD_NONE, isRepeat: true, isMac: false));
        Assert.Null(KeyMap.Read(SDLK_ESCAPE, SDL_KMOD_NONE, isRepeat: true, isMac: false));
    }
}
