using System.Runtime.InteropServices;

namespace Brightmill.Engine.Hosting;

/// <summary>
/// The C library's allocator, which the drawing, the window and the runtime's compiler use. Linux's keeps the pages
/// of what they free inside its heaps, each thread's among them, so the process's resident memory climbs through
/// hours of play while what they hold stays the same; trimming gives those pages back.
/// </summary>
public static partial class NativeHeap
{
    private static bool s_CannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Gives the free pages of every heap back to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (s_CannotTrim)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the usual one, which returns its free pages by itself.
            s_CannotTrim = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
