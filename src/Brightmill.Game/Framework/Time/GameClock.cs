using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Framework.Time;

/// <summary>
/// The one game clock. It owns the anchor (a time server's answer, or the device's clock at the start), the real
/// seconds since, the latest time seen (the mark), whether it has settled for the run, the developer's offset and
/// the lead already paid. Everything else reads it: <see cref="TimeMaster"/>, <see cref="UnixTime"/>,
/// <see cref="ClockMark"/> and the offers' clock are views of it.
/// </summary>
/// <remarks>
/// Game time moves once a step, at its start (<see cref="Application.StepStarted"/>), before any update, routine or
/// signal of the step; reading it is a plain read, so nothing within a step or between two sees it move, and no
/// read writes the mark. Only what changes what "now" is moves it at once: the settling on the time server's
/// answer or the device's clock, taking a save's mark, the developer's offset and starting anew. It never goes
/// below the mark: an anchor that reads earlier goes on from the mark instead, so a clock set back pays nothing
/// for that absence and nothing stands still.
/// </remarks>
public sealed class GameClock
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

    /// <summary>The furthest a believable clock is ahead of the device, and so the largest lead worth keeping.</summary>
    public const long YearSeconds = 366 * 86400L;

    public const string OffsetKey = "TimeMaster_Offset";

    /// <summary>No answer before the game existed is a time.</summary>
    public static readonly DateTime EarliestTime = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private DateTime m_AnchorUtc;
    private TimeSpan m_ZoneOffset;
    private double m_AnchoredAt;
    private DateTime m_UtcNow;
    private float? m_Offset;

    // The mark that the time away of this run counts from, for the lead to come out of.
    private long m_AwayFrom;

    // The lead as counted from that mark. Until this start's time away has come out of it, it may exceed a year:
    // payments beyond belief cover the whole span from a held mark far back, and only what is left ahead of game
    // time once that span is taken out is bounded by a year.
    private long m_Lead;

    public GameClock()
    {
        Anchor(DeviceUtc, FrameClock.RealTime);
        Move();
        Application.Current.StepStarted += Move;
    }

    public static GameClock Current => Application.Current.State<GameClock>();

    /// <summary>Game time of this step, in UTC.</summary>
    public DateTime UtcNow => m_UtcNow;

    /// <summary>Game time of this step, by the clock's own offset from UTC.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow + m_ZoneOffset, DateTimeKind.Unspecified);

    /// <summary>Game time in unix seconds, never below the mark. Pay and stamp with this.</summary>
    public long UnixNow => ToUnix(UtcNow);

    /// <summary>How far local game time is ahead of UTC; summer time moves it at the next anchor.</summary>
    public TimeSpan UtcOffset => m_ZoneOffset;

    /// <summary>
    /// Whether the clock has taken the time server's answer, or given up on it, and so will not jump again this
    /// run. Until then it goes on from the latest time the save has seen, so that no time away is paid by a clock
    /// that the answer may correct.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether a time server's answer anchors the clock, rather than the device's clock.</summary>
    public bool IsServerTime => Answer is { IsTimeServer: true } && !IsLocalTimeEnabled;

    public bool IsLocalTimeEnabled { get; private set; }

    /// <summary>The latest unix second seen; 0 before the first.</summary>
    public long Latest { get; private set; }

    /// <summary>The latest unix second that the save had seen when it was read, before this run's clock.</summary>
    public long Saved { get; private set; }

    /// <summary>The time that time away is counted from, as told this run; 0 while nothing was told.</summary>
    public long ToldMark { get; private set; }

    /// <summary>Whether the player has been told that the device's clock is behind, since a start last found it right.</summary>
    public bool WasTold { get; private set; }

    /// <summary>
    /// Seconds already paid beyond game time: a time server brought the mark down by them. They come out of later
    /// time away, so that a server that answers ahead again pays them no second time.
    /// </summary>
    public long PaidLead => Math.Min(m_Lead, YearSeconds);

    /// <summary>
    /// The developer's offset, in seconds, kept in the preferences. The file may hold any number, so the offset is
    /// brought within a year either way, as no believable clock is further ahead, and one that is no number is none.
    /// </summary>
    public float Offset
    {
        get => m_Offset ??= InOffsetRange(Application.Current.Preferences.GetFloat(OffsetKey));
        private set =>
            Application.Current.Preferences.SetFloat(OffsetKey, (m_Offset = InOffsetRange(value)).Value);
    }

    /// <summary>The furthest a believable clock can be ahead: the device's time plus a year.</summary>
    public static long BelievableLimit => ToUnix(DeviceUtc.AddYears(1));

    /// <summary>
    /// Whether a time lies more than <see cref="NoticeSeconds"/> beyond the device's clock: only a clock set wrong,
    /// this one or the one that saw the time, gives that.
    /// </summary>
    public static bool IsAheadOfDevice(long unixSeconds) => unixSeconds > ToUnix(DeviceUtc) + NoticeSeconds;

    /// <summary>
    /// The device's UTC time at which game time reaches that moment: for what the device itself fires. The two
    /// clocks' difference is taken in whole seconds, as the game's own part of a second is no news to the device.
    /// </summary>
    public DateTime ToDeviceUtc(DateTime gameUtc) =>
        gameUtc - TimeSpan.FromSeconds(Math.Round((UtcNow - DeviceUtc).TotalSeconds));

    // The clock is the one reader of the device's time as time: nothing else compares it with game time.
#pragma warning disable RS0030
    private static DateTime DeviceUtc => DeviceClock.UtcNow;

    private static TimeSpan ZoneOffsetAt(DateTime utc) => DeviceClock.ToLocal(utc) - utc;
#pragma warning restore RS0030

    /// <summary>Moves game time on; moved back, it goes on from the latest time seen, as every clock does.</summary>
    public void AddOffset(float seconds)
    {
        Offset += seconds;
        Move();
    }

    /// <summary>The developer switch that makes this the device's clock.</summary>
    public void SetLocalTimeEnabled(bool isEnabled)
    {
        IsLocalTimeEnabled = isEnabled;
        if (IsSettled)
            Settle();
    }

    /// <summary>The time server's believed answer, and the real time at which it was asked for.</summary>
    private (DateTime Utc, double SentAt, bool IsTimeServer)? Answer { get; set; }

    /// <summary>
    /// The time server has answered or given up: the clock anchors on the answer, or on the device's clock, and
    /// will not jump again this run.
    /// </summary>
    internal void Settle((DateTime Utc, double SentAt, bool IsTimeServer)? answer)
    {
        // What was played while the answer was awaited was paid as play, not away: no lead comes out of it.
        if (!IsSettled && m_AwayFrom > 0)
            m_AwayFrom = Math.Max(m_AwayFrom, UnixNow);
        Answer = answer;
        IsSettled = true;
        Settle();
    }

    /// <summary>
    /// Takes the mark of a save that was read, held by <see cref="Held"/>; the higher of it and what this run has
    /// seen counts. Its lead is the save's own. The clock goes on from it, unless a time server has said otherwise.
    /// </summary>
    internal void Take(long saved, bool wasTold, long paidLead)
    {
        WasTold |= wasTold;
        Saved = Math.Max(Saved, saved);
        Latest = Math.Max(Latest, saved);
        m_Lead = Math.Max(0, paidLead);
        m_AwayFrom = saved;
        if (!IsSettled)
        {
            // Before the answer, the clock goes on from the save's latest time: the time away waits for it. A new
            // game has none, and starts on the device's clock.
            if (Latest > 0)
                Anchor(UnixTime.ToUtc(Latest), FrameClock.RealTime);
            Move();
            return;
        }
        if (IsServerTime)
            BringDownTo(ToUnix(Anchored()));
        else
            TakeDeviceClock();
    }

    /// <summary>
    /// Takes the first part of the time away since the save's mark that the lead already paid, and says how much
    /// and where that part ends: the caller moves the payments' stamps on over it, so that they pay only the rest.
    /// </summary>
    internal long EatLead(out long until)
    {
        long away = m_AwayFrom > 0 ? Math.Max(0, UnixNow - m_AwayFrom) : 0;
        long eaten = Math.Min(m_Lead, away);
        until = m_AwayFrom + Math.Max(0, eaten);
        // What is left stands ahead of game time, where no believable clock reaches more than a year.
        m_Lead = Math.Min(YearSeconds, m_Lead - Math.Max(0, eaten));
        if (eaten <= 0)
            return 0;
        Log.Warning(
            $"[ClockMark] {eaten} s of the time away since {UnixTime.ToUtc(m_AwayFrom):u} were paid before the "
                + $"clock was brought down: they are not paid again, and {PaidLead} s of that lead are left."
        );
        m_AwayFrom = UnixNow;
        return eaten;
    }

    /// <summary>A progress reset: nothing is left that was paid, so the clock starts anew on the server's time or the device's.</summary>
    internal void StartAnew()
    {
        (Latest, Saved, ToldMark, WasTold, m_Lead, m_AwayFrom) = (0, 0, 0, false, 0, 0);
        if (IsSettled)
            Settle();
        Move();
    }

    /// <summary>
    /// While the device's clock counts, one that reads more than a minute earlier than game time is told, once
    /// until a start finds it right again: the sessions that eat the lead away need no telling each.
    /// </summary>
    internal void CheckDevice(bool isStart = false)
    {
        long device = ToUnix(DeviceUtc);
        long seen = Math.Max(Latest, UnixNow);
        if (device >= seen - NoticeSeconds)
        {
            if (isStart)
                WasTold = false;
            return;
        }
        if (WasTold)
            return;
        (WasTold, ToldMark) = (true, seen);
        Log.Warning(
            $"[ClockMark] The device clock reads {UnixTime.ToUtc(device):u}, earlier than {UnixTime.ToUtc(seen):u} "
                + "already seen: time away is counted from then."
        );
        EventManager.Trigger<ClockMovedBackSignal, long>(seen);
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

    /// <summary>
    /// Not before the game existed, nor more than a year ahead of the device; and not earlier than the save has
    /// seen (less some drift) unless the device agrees with it: then the save's time came from a wrong clock.
    /// </summary>
    public bool IsBelievable(long unixSeconds) =>
        IsWithinFixedBounds(unixSeconds)
        && (unixSeconds >= Saved - DriftSeconds || Math.Abs(unixSeconds - ToUnix(DeviceUtc)) <= DriftSeconds);

    /// <summary>An answer within the fixed bounds that is merely earlier than the save has seen is a clock set back, which players do.</summary>
    public bool IsSetBack(long unixSeconds) =>
        unixSeconds < Saved - DriftSeconds && IsWithinFixedBounds(unixSeconds);

    private static bool IsWithinFixedBounds(long unixSeconds) =>
        unixSeconds >= ToUnix(EarliestTime) && unixSeconds <= BelievableLimit;

    /// <summary>
    /// Anchors the clock on the server's answer, or on the device's clock now. A server is the truth, so a mark
    /// ahead of it is brought down; the device's clock only goes on from the mark.
    /// </summary>
    private void Settle()
    {
        if (IsServerTime)
        {
            Anchor(Answer!.Value.Utc, Answer.Value.SentAt);
            BringDownTo(ToUnix(Anchored()));
            return;
        }
        if (Answer is { } device && !IsLocalTimeEnabled)
            Anchor(device.Utc, device.SentAt);
        else
            Anchor(DeviceUtc, FrameClock.RealTime);
        TakeDeviceClock();
    }

    /// <summary>
    /// A time server's time: a mark ahead of it came from a wrong clock, and is brought down to it. The stamps of
    /// what was paid come down with it, so that play flows; the gap is kept as paid.
    /// </summary>
    private void BringDownTo(long serverNow)
    {
        if (Latest > serverNow)
        {
            long gap = Latest - serverNow;
            // Game time is now at or below the mark that time away counts from, so the whole lead stands ahead of it.
            m_Lead = Math.Min(YearSeconds, m_Lead + gap);
            Log.Warning(
                $"[ClockMark] The latest time seen, {UnixTime.ToUtc(Latest):u}, is ahead of the time server's "
                    + $"{UnixTime.ToUtc(serverNow):u}: it is brought down, and the gap of {gap} s, paid already, "
                    + "comes out of later time away."
            );
            Latest = serverNow;
            Saved = Math.Min(Saved, serverNow);
            m_AwayFrom = Math.Min(m_AwayFrom, serverNow);
        }
        Move();
    }

    /// <summary>The clock was anchored on the device's: where it reads earlier than the mark it goes on from it, and says so once.</summary>
    private void TakeDeviceClock()
    {
        Move();
        CheckDevice(isStart: true);
    }

    /// <summary>
    /// Takes the time of this step. The mark follows it up once the clock has settled: before that, the clock may be
    /// a device's that the time server's answer corrects. A clock below the mark goes on from it.
    /// </summary>
    private void Move()
    {
        DateTime utc = Anchored();
        long clock = ToUnix(utc);
        if (clock < Latest)
        {
            TimeSpan behind = TimeSpan.FromSeconds(Latest - clock);
            m_AnchorUtc += behind;
            utc += behind;
        }
        else if (IsSettled)
            Latest = clock;
        m_UtcNow = utc;
    }

    /// <summary>The anchor plus the real seconds since and the developer's offset, before the mark holds it.</summary>
    private DateTime Anchored()
    {
        // Rounded, because a sum of frame times falls a hair short of the whole second that it adds up to.
        var elapsed = TimeSpan.FromMilliseconds(
            (long)Math.Round((FrameClock.RealTime - m_AnchoredAt) * 1000)
        );
        return m_AnchorUtc + elapsed + TimeSpan.FromSeconds(Offset);
    }

    private void Anchor(DateTime utc, double realTime)
    {
        m_AnchorUtc = utc;
        m_ZoneOffset = ZoneOffsetAt(utc);
        m_AnchoredAt = realTime;
    }

    private static float InOffsetRange(float seconds) =>
        float.IsFinite(seconds) ? Math.Clamp(seconds, -YearSeconds, YearSeconds) : 0;

    private static long ToUnix(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}

/// <summary>The game clock has settled for the run: see <see cref="GameClock.IsSettled"/>.</summary>
public sealed class GameClockSettledSignal : ISignal;
