using System.Runtime.CompilerServices;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.Clock;

/// <summary>
/// The game clock: the time server's one answer plus the real time since, so that changing the device's clock
/// does not move game time. Features read it through <c>TimeMaster</c>, which adds the developer offset.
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

    public static DateTime Now => Clock.FollowsDevice ? DeviceClock.Now : Clock.AppStartTime + Clock.Elapsed;

    public static DateTime UtcNow =>
        Clock.FollowsDevice ? DeviceClock.UtcNow : Clock.AppStartTimeUtc + Clock.Elapsed;

    /// <summary>How far <see cref="Now"/> is ahead of <see cref="UtcNow"/>. Summer time moves it at the next start.</summary>
    public static TimeSpan UtcOffset => Now - UtcNow;

    private static ClockState Clock => Application.Current.State<ClockState>();

    /// <summary>The developer switch that makes this the device's clock.</summary>
    public static void SetLocalTimeEnabled(bool isEnabled) => Clock.IsLocalTimeEnabled = isEnabled;

    protected override void OnPreInit() =>
        SetLocalTimeEnabled(Application.Current.Preferences.GetInt(LocalTimeKey) == 1);

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        Clock.Instance = this;
        string? region = m_RegionController?.GetRegion();
        string url = new ServerTimeUrlProvider(region).GetTimeUrl();
        Log.Info($"[ServerTimeController] Using time URL: {url} for region: {region}");
        RequestTime(url).Forget();
    }

    /// <summary>
    /// Whether the clock has taken the time server's answer, or given up on it, and so will not jump again this
    /// run. Timers judged against the clock before that could be judged by the wrong one.
    /// </summary>
    public static bool IsSettled => Clock.IsSettled;

    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task RequestTime(string url)
    {
        try
        {
            await AskTime(url);
        }
        finally
        {
            Clock.IsSettled = true;
            EventManager.Trigger<GameClockSettledSignal>();
        }
    }

    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task AskTime(string url)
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
        UpdateTime(UnixTime.ToUtc(reply.Data), sentAt);
    }

    /// <summary>
    /// Not before the game existed, nor earlier than the save has seen (less some drift), and not more than a year
    /// ahead of the device.
    /// </summary>
    public static bool IsBelievable(long unixSeconds) =>
        IsWithinFixedBounds(unixSeconds) && unixSeconds >= ClockMark.Saved - ClockMark.DriftSeconds;

    private static bool IsWithinFixedBounds(long unixSeconds) =>
        unixSeconds >= s_EarliestTime.ToUnixTimeSeconds() && unixSeconds <= ClockMark.BelievableLimit;

    private static void UpdateTime(DateTime utc, double sentAt)
    {
        Clock.RealtimeSinceFirst = sentAt;
        Clock.AppStartTime = DeviceClock.ToLocal(utc);
        Clock.AppStartTimeUtc = utc;
    }

    private sealed class ClockState
    {
        public ServerTimeController? Instance { get; set; }
        public bool IsLocalTimeEnabled { get; set; }
        public bool IsSettled { get; set; }
        public DateTime AppStartTime { get; set; } = DeviceClock.Now;
        public DateTime AppStartTimeUtc { get; set; } = DeviceClock.UtcNow;

        /// <summary>The real time at which the two bases were right.</summary>
        public double RealtimeSinceFirst { get; set; }

        public bool FollowsDevice => IsLocalTimeEnabled || Instance is not { IsDestroyed: false };

        // Rounded, because a sum of frame times falls a hair short of the whole second that it adds up to.
        public TimeSpan Elapsed =>
            TimeSpan.FromMilliseconds((long)Math.Round((FrameClock.RealTime - RealtimeSinceFirst) * 1000));
    }
}

/// <summary>The game clock has settled for the run: see <see cref="ServerTimeController.IsSettled"/>.</summary>
public sealed class GameClockSettledSignal : ISignal;
