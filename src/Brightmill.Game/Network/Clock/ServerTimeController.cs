using System.Runtime.CompilerServices;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.Clock;

/// <summary>
/// The game clock: an anchor plus the real seconds since, so that during a run game time moves with the seconds
/// that pass whatever the device's clock does. The anchor is the time server's answer, or the device's clock where
/// there is none; where it lies earlier than a time already seen, <see cref="ClockMark"/> moves it up to that
/// time. Features read it through <c>TimeMaster</c>, which adds the developer offset.
/// </summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(ForceUpdatePhase), -9990)]
[IgnoreOtherStages]
public sealed class ServerTimeController : StagedController
{
    public const string LocalTimeKey = "use_local_time_debug_mode";

    private static readonly DateTimeOffset s_EarliestTime = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    [Inject]
    private readonly IRegionController? m_RegionController = null;

    public static DateTime Now => Clock.AnchorLocal + Clock.Elapsed;

    public static DateTime UtcNow => Clock.AnchorUtc + Clock.Elapsed;

    /// <summary>How far <see cref="Now"/> is ahead of <see cref="UtcNow"/>. Summer time moves it at the next start.</summary>
    public static TimeSpan UtcOffset => Now - UtcNow;

    /// <summary>
    /// Whether the clock has taken the time server's answer, or given up on it, and so will not jump again this
    /// run. Until then it goes on from the latest time the save has seen, so that no time away is paid by a clock
    /// that the answer may correct.
    /// </summary>
    public static bool IsSettled => Clock.IsSettled;

    /// <summary>Whether a time server's answer anchors the clock, rather than the device's clock.</summary>
    public static bool IsServerTime => Clock.Answer is { IsTimeServer: true } && !Clock.IsLocalTimeEnabled;

    private static ClockState Clock => Application.Current.State<ClockState>();

    /// <summary>The developer switch that makes this the device's clock.</summary>
    public static void SetLocalTimeEnabled(bool isEnabled)
    {
        ClockState clock = Clock;
        clock.IsLocalTimeEnabled = isEnabled;
        if (clock.IsSettled)
            Settle(clock);
    }

    /// <summary>Moves the clock on by that many seconds, and never back: the clock goes on from a time already seen.</summary>
    internal static void MoveOn(long seconds)
    {
        if (seconds > 0)
            Clock.Anchor(Clock.AnchorUtc.AddSeconds(seconds), Clock.AnchoredAt);
    }

    /// <summary>
    /// Before the answer, the clock goes on from the save's latest time: the time away waits for the answer. A new
    /// game has none, and starts on the device's clock.
    /// </summary>
    internal static void WaitFrom(long unixSeconds)
    {
        if (!Clock.IsSettled && unixSeconds > 0)
            Clock.Anchor(UnixTime.ToUtc(unixSeconds), FrameClock.RealTime);
    }

    /// <summary>After a progress reset the clock starts anew from the server's time, or else from the device's.</summary>
    internal static void StartAnew()
    {
        if (Clock.IsSettled)
            Settle(Clock);
    }

    protected override void OnPreInit()
    {
        Clock.IsLocalTimeEnabled = Application.Current.Preferences.GetInt(LocalTimeKey) == 1;
    }

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        string? region = m_RegionController?.GetRegion();
        string url = new ServerTimeUrlProvider(region).GetTimeUrl();
        Log.Info($"[ServerTimeController] Using time URL: {url} for region: {region}");
        RequestTime(url).Forget();
    }

    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task RequestTime(string url)
    {
        try
        {
            await AskTime(url, isTimeServer: !url.StartsWith(LocalServer.Address, StringComparison.Ordinal));
        }
        finally
        {
            ClockState clock = Clock;
            clock.IsSettled = true;
            Settle(clock);
            EventManager.Trigger<GameClockSettledSignal>();
        }
    }

    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task AskTime(string url, bool isTimeServer)
    {
        double sentAt = FrameClock.RealTime;
        HttpResponse response = await Application.Current.Http.Send(HttpRequest.Get(url));
        if (!response.IsSuccess)
            throw new IOException($"The time request failed: {response.Error}");
        if (WireJson.Read<TimeJsonHolder>(response.Text) is not { Data: > 0 } reply)
            throw new InvalidDataException("The time server's reply holds no time.");
        if (!IsBelievable(reply.Data))
        {
            // Paying income up to such a time would hand out, or take back, years of it. A time merely earlier than
            // the save has seen is a clock set back, which players do; anything else is a faulty server.
            string text =
                $"The time server's reply {reply.Data} is out of bounds, so the device clock serves.";
            if (reply.Data < ClockMark.Saved - ClockMark.DriftSeconds && IsWithinFixedBounds(reply.Data))
                Log.Warning(text);
            else
                Log.Error(text);
            return;
        }
        UpdateTime(UnixTime.ToUtc(reply.Data), sentAt, isTimeServer);
    }

    /// <summary>
    /// Keeps the answer and when it was asked for; the clock is anchored on it as it settles. The in-process
    /// server answers with the device's clock, which is no time server.
    /// </summary>
    private static void UpdateTime(DateTime utc, double sentAt, bool isTimeServer) =>
        Clock.Answer = (utc, sentAt, isTimeServer);

    /// <summary>
    /// Not before the game existed, nor more than a year ahead of the device; and not earlier than the save has
    /// seen (less some drift) unless the device agrees with it: then the save's time came from a wrong clock.
    /// </summary>
    public static bool IsBelievable(long unixSeconds) =>
        IsWithinFixedBounds(unixSeconds)
        && (
            unixSeconds >= ClockMark.Saved - ClockMark.DriftSeconds
            || Math.Abs(unixSeconds - DeviceClock.UtcNow.ToUnixSeconds()) <= ClockMark.DriftSeconds
        );

    private static bool IsWithinFixedBounds(long unixSeconds) =>
        unixSeconds >= s_EarliestTime.ToUnixTimeSeconds() && unixSeconds <= ClockMark.BelievableLimit;

    /// <summary>
    /// Anchors the clock on the server's answer, or on the device's clock now. A server is the truth, so a mark
    /// ahead of it is brought down; the device's clock only goes on from the mark.
    /// </summary>
    private static void Settle(ClockState clock)
    {
        if (IsServerTime)
        {
            clock.Anchor(clock.Answer!.Value.Utc, clock.Answer.Value.SentAt);
            ClockMark.BringDownTo(UtcNow.ToUnixSeconds());
        }
        else
        {
            if (clock.Answer is { } device && !clock.IsLocalTimeEnabled)
                clock.Anchor(device.Utc, device.SentAt);
            else
                clock.Anchor(DeviceClock.UtcNow, FrameClock.RealTime);
            ClockMark.TakeDeviceClock();
        }
    }

    private sealed class ClockState
    {
        public bool IsLocalTimeEnabled { get; set; }
        public bool IsSettled { get; set; }

        /// <summary>The believed answer, the real time at which it was asked and whether a time server gave it.</summary>
        public (DateTime Utc, double SentAt, bool IsTimeServer)? Answer { get; set; }

        public DateTime AnchorUtc { get; private set; } = DeviceClock.UtcNow;
        public DateTime AnchorLocal { get; private set; } = DeviceClock.Now;

        /// <summary>The real time at which the anchor was right.</summary>
        public double AnchoredAt { get; private set; } = FrameClock.RealTime;

        // Rounded, because a sum of frame times falls a hair short of the whole second that it adds up to.
        public TimeSpan Elapsed =>
            TimeSpan.FromMilliseconds((long)Math.Round((FrameClock.RealTime - AnchoredAt) * 1000));

        public void Anchor(DateTime utc, double realTime)
        {
            AnchorUtc = utc;
            AnchorLocal = DeviceClock.ToLocal(utc);
            AnchoredAt = realTime;
        }
    }
}

/// <summary>The game clock has settled for the run: see <see cref="ServerTimeController.IsSettled"/>.</summary>
public sealed class GameClockSettledSignal : ISignal;
