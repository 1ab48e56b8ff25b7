using Brightmill.Desktop.Windowing;
using static SDL.SDL3;

namespace Brightmill.Tools.Bench;

/// <summary>A window on the same packages that only waits for its events: what the bench's window rows stand beside.</summary>
public sealed class BareWindowCommand : ICommand
{
    public const string CommandName = "bare-window";

    public string Name => CommandName;
    public string Usage => "";

    public unsafe int Run(Arguments arguments)
    {
        arguments.End();
        using var window = new GameWindow("Bare window");
        while (SDL_WaitEvent(null))
        {
            SDL.SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                if (
                    e.Type
                    is SDL.SDL_EventType.SDL_EVENT_QUIT
                        or SDL.SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                )
                    return 0;
            }
        }
        return 0;
    }
}
