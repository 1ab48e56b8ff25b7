using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Framework.Time;

/// <summary>
/// The latest second of game time that the game has seen, kept in the save. Time is paid once: a clock set back
/// below the mark pays nothing, and when it comes back past the mark only the time beyond it counts.
/// </summary>
public static class ClockMark
{
    /// <summary>How far behind the mark a time server may be and still be believed: clocks drift.</summary>
    public const long DriftSeconds = 3600;

    /// <summary>A clock less than this behind the mark has not been set back: see <see cref="Observe"/>.</summary>
    private const long StartLeadSeconds = 60;

    private static MarkState State => Application.Current.State<MarkState>();

    /// <summary>The latest unix second seen; 0 before the first.</summary>
    public static long Latest => State.Latest;

    /// <summary>The latest unix second that the save had seen when it was read, before this run's clock.</summary>
    public static long Saved => State.Saved;

    /// <summary>Whether the game clock reads earlier than a time already seen.</summary>
    public static bool IsBehind
    {
        get
        {
            Observe();
            return State.IsBehind;
        }
    }

    /// <summary>
    /// Game time in unix seconds that never goes back: the clock, or the mark while the clock reads earlier. Pay
    /// and stamp with this.
    /// </summary>
    public static long Now
    {
        get
        {
            Observe();
            return State.Latest;
        }
    }

    /// <summary>
    /// Compares the clock with the mark: the mark follows the clock up, and a drop of more than a minute below it is
    /// told once, until the clock has come back.
    /// </summary>
    public static void Observe()
    {
        MarkState state = State;
        long clock = TimeMaster.UtcNow.ToUnixSeconds();
        if (clock >= state.Latest)
        {
            state.Latest = clock;
            (state.IsBehind, state.IsTold) = (false, false);
            return;
        }
        state.IsBehind = true;
        // Each run's clock starts a few seconds ahead of the device, so the next start finds it a little behind.
        if (state.IsTold || state.Latest - clock <= StartLeadSeconds)
            return;
        state.IsTold = true;
        Log.Warning(
            $"[ClockMark] The clock reads {UnixTime.ToUtc(clock):u}, earlier than {UnixTime.ToUtc(state.Latest):u} "
                + "already seen: nothing is paid until it is reached again."
        );
        EventManager.Trigger<ClockMovedBackSignal, long>(state.Latest);
    }

    /// <summary>Takes the mark of a save that was read; the higher of it and what this run has seen counts.</summary>
    internal static void Take(long saved)
    {
        MarkState state = State;
        state.Saved = Math.Max(state.Saved, saved);
        state.Latest = Math.Max(state.Latest, saved);
        Observe();
    }

    /// <summary>The furthest a believable clock can be ahead: the device's time plus a year.</summary>
    public static long BelievableLimit => DeviceClock.UtcNow.AddYears(1).ToUnixSeconds();

    private sealed class MarkState
    {
        public long Latest { get; set; }
        public long Saved { get; set; }
        public bool IsBehind { get; set; }
        public bool IsTold { get; set; }
    }
}

/// <summary>The game clock was seen to read more than a minute earlier than the latest time seen; the argument is that mark.</summary>
public sealed class ClockMovedBackSignal : ISignal<long>;
