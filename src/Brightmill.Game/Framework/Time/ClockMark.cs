using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Framework.Time;

/// <summary>
/// The latest second of game time that the game has seen, kept in the save. Game time never goes below it: a clock
/// that reads earlier goes on from it, so each second is paid once and none stands still. Only a time server's
/// answer, which is the truth, brings it down.
/// </summary>
public static class ClockMark
{
    /// <summary>How far behind both the mark and the device a time server may be and still be believed: clocks drift.</summary>
    public const long DriftSeconds = 3600;

    /// <summary>A device clock less than this behind the mark has drifted, not been set back.</summary>
    public const long NoticeSeconds = 60;

    /// <summary>
    /// How far a saved mark may lie beyond the save's latest payment: a session ends between two payments, which
    /// come every 15 s, and the seconds after the last one are paid at the next start all the same. Kept below
    /// <see cref="NoticeSeconds"/>, so that a held mark neither pays a lead worth telling nor tells of one.
    /// </summary>
    public const long PaidSlackSeconds = 30;

    private static MarkState State => Application.Current.State<MarkState>();

    /// <summary>The latest unix second seen; 0 before the first.</summary>
    public static long Latest => State.Latest;

    /// <summary>The latest unix second that the save had seen when it was read, before this run's clock.</summary>
    public static long Saved => State.Saved;

    /// <summary>The time that time away is counted from, as told this run; 0 while nothing was told.</summary>
    public static long ToldMark => State.ToldMark;

    /// <summary>Whether the player has been told that the device's clock is behind, since it last was not.</summary>
    public static bool WasTold => State.WasTold;

    /// <summary>Game time in unix seconds, which never goes back. Pay and stamp with this.</summary>
    public static long Now => Observe();

    /// <summary>
    /// The mark follows the clock up once the clock has settled: before that, the clock may be a device's that the
    /// time server's answer corrects. A clock below the mark (the developer's offset moved back) goes on from it.
    /// Returns game time.
    /// </summary>
    public static long Observe()
    {
        MarkState state = State;
        long clock = TimeMaster.UtcNow.ToUnixSeconds();
        if (clock < state.Latest)
        {
            ServerTimeController.MoveOn(state.Latest - clock);
            return state.Latest;
        }
        if (ServerTimeController.IsSettled)
            state.Latest = clock;
        return clock;
    }

    /// <summary>
    /// Takes the mark of a save that was read, held by <see cref="Held"/>; the higher of it and what this run has
    /// seen counts. The clock goes on from it, unless a time server has said otherwise.
    /// </summary>
    internal static void Take(long saved, bool wasTold = false)
    {
        MarkState state = State;
        state.WasTold |= wasTold;
        state.Saved = Math.Max(state.Saved, saved);
        state.Latest = Math.Max(state.Latest, saved);
        ServerTimeController.WaitFrom(state.Latest);
        if (!ServerTimeController.IsSettled)
            return;
        if (ServerTimeController.IsServerTime)
            BringDownTo(TimeMaster.UtcNow.ToUnixSeconds());
        else
            TakeDeviceClock();
    }

    /// <summary>
    /// A saved mark no later than the save's own payments support: a mark that only a damaged or edited save holds
    /// would otherwise carry the clock, and all pay, with it. A save with no payment yet keeps its mark.
    /// </summary>
    public static long Held(long saved, IEnumerable<long> paidStamps)
    {
        // A stamp beyond any believable clock is damage itself, and supports nothing; nor could its sum overflow.
        long limit = BelievableLimit;
        long paid = paidStamps.Where(stamp => stamp <= limit).DefaultIfEmpty(0).Max();
        if (paid <= 0 || saved <= paid + PaidSlackSeconds)
            return saved;
        Log.Warning(
            $"[ClockMark] The saved latest time {saved} lies beyond the save's latest payment {paid}: it is held to {paid + PaidSlackSeconds}."
        );
        return paid + PaidSlackSeconds;
    }

    /// <summary>The clock was anchored on the device's: where it reads earlier than the mark it goes on from it, and says so once.</summary>
    internal static void TakeDeviceClock()
    {
        CheckDevice(DeviceClock.UtcNow.ToUnixSeconds(), isStart: true);
        _ = Observe();
    }

    /// <summary>A time server's time: a mark ahead of it came from a wrong clock, and is brought down to it.</summary>
    internal static void BringDownTo(long serverNow)
    {
        MarkState state = State;
        if (state.Latest > serverNow)
        {
            Log.Warning(
                $"[ClockMark] The latest time seen, {UnixTime.ToUtc(state.Latest):u}, is ahead of the time server's "
                    + $"{UnixTime.ToUtc(serverNow):u}: it is brought down, and the gap is not paid."
            );
            state.Latest = serverNow;
            state.Saved = Math.Min(state.Saved, serverNow);
        }
        _ = Observe();
    }

    /// <summary>
    /// While the device's clock counts, one that reads more than a minute earlier than game time is told, once
    /// until a start finds it right again: the sessions that eat the lead away need no telling each.
    /// </summary>
    internal static void CheckDevice(long device, bool isStart = false)
    {
        MarkState state = State;
        long seen = Math.Max(state.Latest, TimeMaster.UtcNow.ToUnixSeconds());
        if (device >= seen - NoticeSeconds)
        {
            if (isStart)
                state.WasTold = false;
            return;
        }
        if (state.WasTold)
            return;
        (state.WasTold, state.ToldMark) = (true, seen);
        Log.Warning(
            $"[ClockMark] The device clock reads {UnixTime.ToUtc(device):u}, earlier than {UnixTime.ToUtc(seen):u} "
                + "already seen: time away is counted from then."
        );
        EventManager.Trigger<ClockMovedBackSignal, long>(seen);
    }

    /// <summary>A progress reset: nothing is left that was paid, so the clock starts anew on the server's time or the device's.</summary>
    internal static void StartAnew()
    {
        MarkState state = State;
        (state.Latest, state.Saved, state.ToldMark, state.WasTold) = (0, 0, 0, false);
        ServerTimeController.StartAnew();
        _ = Observe();
    }

    /// <summary>
    /// Whether a time lies more than <see cref="NoticeSeconds"/> beyond the device's clock: only a clock set wrong,
    /// this one or the one that saw the time, gives that.
    /// </summary>
    public static bool IsAheadOfDevice(long unixSeconds) =>
        unixSeconds > DeviceClock.UtcNow.ToUnixSeconds() + NoticeSeconds;

    /// <summary>The furthest a believable clock can be ahead: the device's time plus a year.</summary>
    public static long BelievableLimit => DeviceClock.UtcNow.AddYears(1).ToUnixSeconds();

    private sealed class MarkState
    {
        public long Latest { get; set; }
        public long Saved { get; set; }
        public long ToldMark { get; set; }
        public bool WasTold { get; set; }
    }
}

/// <summary>
/// The device's clock was seen to read more than a minute earlier than game time had seen; the argument is that
/// time, from which time away is counted.
/// </summary>
public sealed class ClockMovedBackSignal : ISignal<long>;

/// <summary>A save node with stamps of what it has paid up to: they tell how late the save was really played.</summary>
public interface IPaidStamps
{
    IEnumerable<long> PaidStamps { get; }
}
