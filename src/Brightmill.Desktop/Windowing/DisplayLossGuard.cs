using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>
/// Lets the game save when the X server goes away, as at a log-out, or when another program destroys the window.
/// Xlib would end the process itself in both cases, and no quit event ever arrives.
/// </summary>
internal sealed unsafe partial class DisplayLossGuard : IDisposable
{
    private static CancellationTokenSource? s_Quit;
    private static int s_ErrorCode;

    private readonly bool m_IsX11 = SDL_GetCurrentVideoDriver() == "x11";

    /// <param name="quit">Cancelled when the window is gone, so that the frame loop ends and the game quits.</param>
    public DisplayLossGuard(CancellationTokenSource quit)
    {
        if (!m_IsX11)
            return;
        s_Quit = quit;
        XSetIOErrorHandler(&OnConnectionLost);
        // After SDL's own, which passes errors on to the one that ends the process.
        XSetErrorHandler(&OnError);
    }

    /// <summary>Logs, once the frame loop has ended, why the window went away.</summary>
    public void ReportWindowLoss()
    {
        if (s_ErrorCode != 0)
            Log.Error(
                $"The window was destroyed from outside (X error {s_ErrorCode}); the game saves and quits."
            );
    }

    public void Dispose()
    {
        if (!m_IsX11)
            return;
        XSetIOErrorHandler(null);
        // Destroying the window that is already gone fails once more.
        s_Quit = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Log.Error("The display is gone; the game saves and quits.");
        Application.Current.Quit();
        return 0;
    }

    // Inside an Xlib call on the main thread, where nothing may call back into the display. Cancelling wakes the
    // window, so it happens on another thread, as for a signal to quit.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (s_ErrorCode != 0)
            return 0;
        s_ErrorCode = error->ErrorCode;
        if (s_Quit is { } quit)
            ThreadPool.QueueUserWorkItem(static state => Cancel((CancellationTokenSource)state!), quit);
        return 0;
    }

    private static void Cancel(CancellationTokenSource quit)
    {
        try
        {
            quit.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The game had ended already.
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);
}
