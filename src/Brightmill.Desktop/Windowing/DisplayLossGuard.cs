using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brightmill.Desktop.Windowing;

/// <summary>
/// Lets the game save when the X server goes away, as at a log-out. Xlib then ends the process itself, and no
/// quit event ever arrives.
/// </summary>
internal sealed unsafe partial class DisplayLossGuard : IDisposable
{
    private readonly bool m_IsX11 = SDL_GetCurrentVideoDriver() == "x11";

    public DisplayLossGuard()
    {
        if (m_IsX11)
            XSetIOErrorHandler(&OnConnectionLost);
    }

    public void Dispose()
    {
        if (m_IsX11)
            XSetIOErrorHandler(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Log.Error("The display is gone; the game saves and quits.");
        Application.Current.Quit();
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
