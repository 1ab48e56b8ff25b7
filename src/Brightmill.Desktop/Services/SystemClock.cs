/*
 * Gives the wall clock, and an uptime whose starting point depends on the system, so only the
 * difference between two readings has a meaning.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brightmill.Desktop.Services;

internal sealed partial class SystemClock : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    /// <summary>Runs on while the machine sleeps, and ignores changes to the wall clock.</summary>
    public static TimeSpan Uptime
    {
        get
        {
            // Only on Windows does the stopwatch count sleep.
            if (
                OperatingSystem.IsWindows()
                || GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out TimeSpec time) != 0
            )
                return Stopwatch.GetElapsedTime(0);
            // A tick is 100 nanoseconds: 2 s and 500,000,000 ns give 20,000,000 + 5,000,000 ticks,
            // or 2.5 s.
            return new TimeSpan(
                time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick
            );
        }
    }

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    /// <summary>
    /// Order and size must match the C timespec, which the call fills in directly.
    /// </summary>
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
