/*
 * Drains SDL's event queue into the application. Dispatch takes one event at a time and offers it
 * first to HandleWindow, which deals with closing, focus and redrawing, then, while the
 * application has focus, to HandleInput, which feeds the InputRouter. Pointer positions pass
 * through GameWindow.ToCanvas and keys through KeyMap. Once a close is requested, the flag stays
 * set and Dispatch takes nothing more.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>Hands the window's events to the application.</summary>
internal sealed class WindowEvents(Application application, GameWindow window)
{
    public bool IsCloseRequested { get; private set; }

    /// <param name="isRead">
    /// Whether the window's events were just read, by a wait that has ended: those are taken as they stand, since
    /// reading them again would ask the display for nothing new in every frame.
    /// </param>
    public unsafe void Dispatch(bool isRead)
    {
        SDL_Event e;
        while (!IsCloseRequested && (isRead ? Take(&e) : (bool)SDL_PollEvent(&e)))
        {
            HandleWindow(e);
            // Read anew after HandleWindow for each event, so a minimise stops the input queued
            // behind it, and a restore lets input through within the same call.
            if (application.HasFocus)
                HandleInput(e, application.Input);
        }
    }

    /// <summary>
    /// Only removes what is already queued. The result is 0 for an empty queue and -1 on failure,
    /// and either ends the loop.
    /// </summary>
    private static unsafe bool Take(SDL_Event* e) =>
        SDL_PeepEvents(e, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST) == 1;

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                application.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Ignored when focus is already held, so maximising a visible window only redraws
                // it.
                application.SetFocus(true);
                application.Display.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                application.Display.Invalidate();
                break;
        }
    }

    private void HandleInput(in SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // SDL's button event carries no modifiers, so Shift is read from the keyboard's
                // current state.
                input.PointerDown(
                    window.ToCanvas(e.button.x, e.button.y),
                    e.button.clicks,
                    (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0
                        ? KeyModifiers.Shift
                        : KeyModifiers.None
                );
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive y; the sign is flipped, so 1
                // arrives as -1.
                input.Wheel(
                    window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y),
                    new Vector2(e.wheel.x, -e.wheel.y)
                );
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TextInput(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                // A null result does not match the pattern, so keys without a meaning are dropped.
                if (
                    KeyMap.Read(e.key.key, e.key.mod, e.key.repeat, OperatingSystem.IsMacOS())
                    is var (key, modifiers)
                )
                    input.KeyPress(key, modifiers);
                break;
        }
    }
}
