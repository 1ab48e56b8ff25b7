using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brightmill.Tools.Bench;

/// <summary>
/// The processor time of the calling thread, which other work on a busy machine does not add to. Elsewhere than on
/// Linux, the time of the wall.
/// </summary>
internal static partial class ThreadTime
{
    private const int ThreadClock = 3;

    /// <summary>Milliseconds from a point of its own.</summary>
    public static double Now()
    {
        if (OperatingSystem.IsLinux() && GetTime(ThreadClock, out TimeSpec time) == 0)
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
