using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>The native window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.92f;

    private readonly Dictionary<Cursor, nint> m_Cursors = [];
    private readonly SDL_Window* m_Window;
    private readonly List<SDL_Rect> m_Shown = [];
    private PixelBuffer? m_Buffer;

    public GameWindow(string title)
    {
        // Drawn beside the video's start: the first drawing loads and sets up the drawing library.
        Task<PixelBuffer> icon = Task.Run(WindowIcon.Draw);
        StartVideo(title);
        float scale = FirstScale();
        m_Window = SDL_CreateWindow(
            title,
            (int)(Display.Width * scale),
            (int)(Display.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (m_Window is null)
            throw new StartException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(m_Window, (int)Display.Width / 2, (int)Display.Height / 2);
        using PixelBuffer drawn = icon.GetAwaiter().GetResult();
        SDL_SetWindowIcon(m_Window, drawn.Surface);
    }

    public Cursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!m_Cursors.TryGetValue(value, out nint cursor))
                m_Cursors[value] = cursor = (nint)SDL_CreateSystemCursor(ShapeOf(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(m_Window) : SDL_StopTextInput(m_Window);
            field = value;
        }
    }

    /// <summary>From the coordinates of a mouse event to canvas points.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        Matrix3x2.Invert(Display.Fit(width, height), out Matrix3x2 toCanvas);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window), toCanvas);
    }

    /// <summary>Draws at the window's size in pixels, so nothing is ever stretched.</summary>
    public void Draw(Display display)
    {
        // It opens only now, so that the player never sees it blank.
        if (m_Buffer is null)
            SDL_ShowWindow(m_Window);
        SDL_Surface* target = SDL_GetWindowSurface(m_Window);
        if (target is null)
            throw new InvalidOperationException($"The window cannot be drawn: {SDL_GetError()}");
        if (
            m_Buffer is null
            || (m_Buffer.Surface->w, m_Buffer.Surface->h) != (target->w, target->h)
            || m_Buffer.Surface->format != PixelBuffer.Layout(target->format)
        )
        {
            m_Buffer?.Dispose();
            m_Buffer = new PixelBuffer(target->w, target->h, target->format);
            display.Invalidate();
        }
        m_Shown.Clear();
        display.DrawChanges(m_Buffer.Canvas, target->w, target->h, Show, m_Buffer.Pixels);
        Span<SDL_Rect> shown = CollectionsMarshal.AsSpan(m_Shown);
        fixed (SDL_Rect* areas = shown)
            SDL_UpdateWindowSurfaceRects(m_Window, areas, shown.Length);
    }

    /// <summary>Copies an area that has just been drawn, before the next one can spoil its pixels.</summary>
    private void Show(SKRectI drawn)
    {
        var area = new SDL_Rect
        {
            x = drawn.Left,
            y = drawn.Top,
            w = drawn.Width,
            h = drawn.Height,
        };
        SDL_BlitSurface(m_Buffer!.Surface, &area, SDL_GetWindowSurface(m_Window), &area);
        m_Shown.Add(area);
    }

    /// <summary>Ends a wait for events early. Safe from any thread.</summary>
    public void Wake()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }

    public void Flash() => SDL_FlashWindow(m_Window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        m_Buffer?.Dispose();
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, Services.ThisDevice.AppVersion, "brightmill");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Under some window managers XInput2 reports a quick click twice, which would buy a thing twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL settles for a driver that shows nothing.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new StartException("there is no display to open a window on.");
        // These take finished pixels directly; going through the GPU would only slow the start.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static float FirstScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, ShareOfDisplay * Math.Min(room.w / Display.Width, room.h / Display.Height))
            : scale;
    }

    private static SDL_SystemCursor ShapeOf(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
