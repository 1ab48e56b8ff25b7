using Brightmill.Desktop.Audio;
using Brightmill.Desktop.Services;
using Brightmill.Desktop.Windowing;
using static SDL.SDL3;

namespace Brightmill.Desktop;

/// <summary>Steps the application at its frame rate, and draws only the frames that differ.</summary>
internal sealed class FrameLoop(
    Application application,
    GameWindow window,
    Speaker speaker,
    NoticeBoard notices
)
{
    private const int DefaultFrameRate = 60;
    private const int MinimisedWaitMilliseconds = 250;

    private static readonly TimeSpan s_HurriedDrawInterval = TimeSpan.FromMilliseconds(50);

    private readonly WindowEvents m_Events = new(application, window);
    private readonly SystemNotifier m_Notifier = new(window.Flash);
    private TimeSpan m_DrawnAt;

    public void Run(CancellationToken quit)
    {
        application.WakeHost = window.Wake;
        // A signal to quit ends a rest at once.
        using CancellationTokenRegistration wakeOnQuit = quit.Register(window.Wake);
        try
        {
            Loop(quit);
        }
        finally
        {
            application.WakeHost = null;
        }
    }

    private void Loop(CancellationToken quit)
    {
        TimeSpan previous = SystemClock.Uptime;
        bool isRead = false;
        while (!quit.IsCancellationRequested && !m_Events.IsCloseRequested)
        {
            // The step comes first, so that a restored window or a click after sleep meets the present time.
            TimeSpan now = SystemClock.Uptime;
            application.Step(now - previous);
            previous = now;
            AnnounceDueNotices();
            m_Events.Dispatch(isRead);
            speaker.Update(application.HasFocus);
            if (application.HasFocus)
                Present(now);
            isRead = Rest(now);
        }
    }

    private void AnnounceDueNotices()
    {
        while (notices.TakeDue(DeviceClock.UtcNow) is { } notice)
        {
            if (!application.HasFocus)
                m_Notifier.Show(notice);
        }
        m_Notifier.Update();
    }

    private void Present(TimeSpan now)
    {
        window.Cursor = application.Input.Cursor;
        window.TakesText = application.Input.KeyboardTarget is not null;
        if (application.WantsImmediateFrame && now - m_DrawnAt < s_HurriedDrawInterval)
            return;
        if (!application.Display.NeedsDraw)
            return;
        window.Draw(application.Display);
        m_DrawnAt = SystemClock.Uptime;
    }

    /// <summary>
    /// Paces the frames while anything moves; otherwise sleeps until input or the next due work. Returns whether it
    /// waited for events, which reads them as it ends.
    /// </summary>
    private unsafe bool Rest(TimeSpan frameStart)
    {
        if (!application.HasFocus)
        {
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            return true;
        }
        if (application.WantsImmediateFrame)
            return false;
        int rate = application.TargetFrameRate > 0 ? application.TargetFrameRate : DefaultFrameRate;
        TimeSpan rest = application.Rest;
        if (rest != TimeSpan.Zero && speaker.RestsIn is { } silence && silence < rest)
            rest = silence;
        (TimeSpan paced, int wait) = Plan(frameStart, SystemClock.Uptime, rest, rate);
        if (wait > 0)
        {
            SDL_WaitEventTimeout(null, wait);
            return true;
        }
        if (paced > TimeSpan.Zero)
            SDL_DelayNS((ulong)paced.TotalNanoseconds);
        return false;
    }

    /// <summary>
    /// After a frame that began at <paramref name="frameStart"/>: how long to wait for input, in whole milliseconds
    /// rounded up so that what is due is due when the loop wakes, or else how long to sleep to pace the frames. A
    /// frame that outlasted its rest, as on a busy machine, waits for nothing: a wait of no time or less would be
    /// one without end.
    /// </summary>
    internal static (TimeSpan Paced, int WaitMilliseconds) Plan(
        TimeSpan frameStart,
        TimeSpan now,
        TimeSpan rest,
        int frameRate
    )
    {
        TimeSpan paced = frameStart + TimeSpan.FromSeconds(1.0 / frameRate) - now;
        if (rest == TimeSpan.Zero)
            return (paced, 0);
        TimeSpan left = frameStart + rest - now;
        return left > paced && left > TimeSpan.Zero
            ? (TimeSpan.Zero, (int)Math.Ceiling(left.TotalMilliseconds))
            : (paced, 0);
    }
}
