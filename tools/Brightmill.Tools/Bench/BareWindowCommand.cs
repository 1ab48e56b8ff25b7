using Brightmill.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Brightmill.Tools.Bench;

/// <summary>
/// A window on the same packages that draws an empty canvas and waits for its events: what the bench's window rows
/// stand beside.
/// </summary>
public sealed class BareWindowCommand : ICommand
{
    public const string CommandName = "bare-window";

    public string Name => CommandName;
    public string Usage => "";

    public unsafe int Run(Arguments arguments)
    {
        arguments.End();
        using var empty = new Sandbox();
        using var window = new GameWindow("Bare window");
        // Like the game's loop, it wakes at least once in the longest rest.
        int rest = (int)Application.LongestRest.TotalMilliseconds;
        for (; ; SDL_WaitEventTimeout(null, rest))
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                    return 0;
                if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                    empty.App.Display.Invalidate();
            }
            window.Draw(empty.App.Display);
        }
    }
}
