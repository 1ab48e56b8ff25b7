using System.Runtime.CompilerServices;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.Clock;

/// <summary>
/// Asks the time server what time it is, once a run, and hands the believed answer to the <see cref="GameClock"/>,
/// which settles on it, or on the device's clock where there is none.
/// </summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(ForceUpdatePhase), -9990)]
[IgnoreOtherStages]
public sealed class ServerTimeController : StagedController
{
    public const string LocalTimeKey = "use_local_time_debug_mode";

    [Inject]
    private readonly IRegionController? m_RegionController = null;

    /// <summary>
    /// The clock's own time, without the developer's offset. For the clock alone: features read game time through
    /// <see cref="TimeMaster"/> or <see cref="UnixTime"/>.
    /// </summary>
    public static DateTime Now => GameClock.Current.Now - TimeMaster.GetOffset();

    /// <inheritdoc cref="Now"/>
    public static DateTime UtcNow => GameClock.Current.UtcNow - TimeMaster.GetOffset();

    /// <summary>How far local game time is ahead of UTC. Summer time moves it at the next start.</summary>
    public static TimeSpan UtcOffset => GameClock.Current.UtcOffset;

    /// <inheritdoc cref="GameClock.IsSettled"/>
    public static bool IsSettled => GameClock.Current.IsSettled;

    /// <inheritdoc cref="GameClock.IsServerTime"/>
    public static bool IsServerTime => GameClock.Current.IsServerTime;

    /// <summary>The developer switch that makes this the device's clock.</summary>
    public static void SetLocalTimeEnabled(bool isEnabled) =>
        GameClock.Current.SetLocalTimeEnabled(isEnabled);

    protected override void OnPreInit()
    {
        GameClock.Current.SetLocalTimeEnabled(Application.Current.Preferences.GetInt(LocalTimeKey) == 1);
    }

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        string? region = m_RegionController?.GetRegion();
        string url = new ServerTimeUrlProvider(region).GetTimeUrl();
        Log.Info($"[ServerTimeController] Using time URL: {url} for region: {region}");
        RequestTime(url).Forget();
    }

    /// <summary>
    /// Settles the clock on the believed answer, or on the device's clock where none was believed. The in-process
    /// server answers with the device's clock, which is no time server.
    /// </summary>
    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task RequestTime(string url)
    {
        try
        {
            double sentAt = FrameClock.RealTime;
            HttpResponse response = await Application.Current.Http.Send(HttpRequest.Get(url));
            if (!response.IsSuccess)
                throw new IOException($"The time request failed: {response.Error}");
            if (WireJson.Read<TimeJsonHolder>(response.Text) is not { Data: > 0 } reply)
                throw new InvalidDataException("The time server's reply holds no time.");
            GameClock clock = GameClock.Current;
            if (clock.IsBelievable(reply.Data))
                UpdateTime(
                    UnixTime.ToUtc(reply.Data),
                    sentAt,
                    !url.StartsWith(LocalServer.Address, StringComparison.Ordinal)
                );
            // Paying income up to such a time would hand out, or take back, years of it. A time merely earlier than
            // the save has seen is a clock set back, which players do; anything else is a faulty server.
            else if (clock.IsSetBack(reply.Data))
                Log.Warning(OutOfBounds(reply.Data));
            else
                Log.Error(OutOfBounds(reply.Data));
        }
        finally
        {
            if (!GameClock.Current.IsSettled)
                GameClock.Current.Settle(null);
            EventManager.Trigger<GameClockSettledSignal>();
        }
    }

    /// <summary>Applies the believed answer, asked for at that real time: the clock settles on it.</summary>
    private static void UpdateTime(DateTime utc, double sentAt, bool isTimeServer) =>
        GameClock.Current.Settle((utc, sentAt, isTimeServer));

    private static string OutOfBounds(long reply) =>
        $"The time server's reply {reply} is out of bounds, so the device clock serves.";
}
