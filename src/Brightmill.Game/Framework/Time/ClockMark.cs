namespace Brightmill.Game.Framework.Time;

/// <summary>
/// The latest second of game time that the game has seen, kept in the save: a read-only view of the
/// <see cref="GameClock"/>, which owns it.
/// </summary>
public static class ClockMark
{
    public const long DriftSeconds = GameClock.DriftSeconds;
    public const long NoticeSeconds = GameClock.NoticeSeconds;
    public const long PaidSlackSeconds = GameClock.PaidSlackSeconds;

    /// <summary>The latest unix second seen; 0 before the first.</summary>
    public static long Latest => GameClock.Current.Latest;

    /// <summary>The latest unix second that the save had seen when it was read, before this run's clock.</summary>
    public static long Saved => GameClock.Current.Saved;

    /// <summary>The time that time away is counted from, as told this run; 0 while nothing was told.</summary>
    public static long ToldMark => GameClock.Current.ToldMark;

    /// <summary>Whether the player has been told that the device's clock is behind, since it last was not.</summary>
    public static bool WasTold => GameClock.Current.WasTold;

    /// <summary>Game time in unix seconds, which never goes back. Pay and stamp with this.</summary>
    public static long Now => GameClock.Current.UnixNow;

    /// <inheritdoc cref="GameClock.Held"/>
    public static long Held(long saved, IEnumerable<long> paidStamps) => GameClock.Held(saved, paidStamps);

    /// <inheritdoc cref="GameClock.BelievableLimit"/>
    public static long BelievableLimit => GameClock.BelievableLimit;

    /// <inheritdoc cref="GameClock.IsAheadOfDevice"/>
    public static bool IsAheadOfDevice(long unixSeconds) => GameClock.IsAheadOfDevice(unixSeconds);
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

/// <summary>
/// A save node that pays for time from stamps of its own. When the first part of a time away was paid already, its
/// stamps move on by that part, no further than its end (until), so that only the rest is paid.
/// </summary>
public interface IPaysTimeAway
{
    void SkipPaid(long seconds, long until);
}
