using System.Globalization;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>A countdown to a unix second of the game clock, ticking every second on its owner.</summary>
internal sealed class StockCompetitionCountdown(Node owner, Action<long> tick, Action ended)
{
    private Routine? m_Routine;

    public bool IsRunning => m_Routine is { IsDone: false };

    public long EndTime { get; private set; }

    public long SecondsLeft => Math.Max(0, EndTime - UnixTime.Now);

    public void Run(long endTime)
    {
        Stop();
        EndTime = endTime;
        m_Routine = owner.StartRoutine(Count());
    }

    /// <summary>Returns whether one was running.</summary>
    public bool Stop()
    {
        bool wasRunning = IsRunning;
        m_Routine?.Stop();
        m_Routine = null;
        return wasRunning;
    }

    private IEnumerator Count()
    {
        yield return GameWait.UntilUnix(() => EndTime, _ => tick(SecondsLeft));
        m_Routine = null;
        ended();
    }
}

/// <summary>Gives energy back, one period after another, while the game runs.</summary>
public sealed class StockCompetitionEnergyRestorationController
{
    private readonly StockCompetitionEnergyController m_Owner;
    private readonly StockCompetitionEnergyData m_Data;
    private readonly StockCompetitionEnergyDto m_Config;
    private readonly StockCompetitionCountdown m_Countdown;

    internal StockCompetitionEnergyRestorationController(
        StockCompetitionEnergyController owner,
        StockCompetitionEnergyData data,
        StockCompetitionEnergyDto config
    )
    {
        (m_Owner, m_Data, m_Config) = (owner, data, config);
        m_Countdown = new(owner, OnTick, OnEnded);
    }

    public bool IsRunning => m_Countdown.IsRunning;

    public string TimerText => ((float)m_Countdown.SecondsLeft).ClockTimeFormat();

    /// <summary>Continues the current period, or starts a new one where it has passed.</summary>
    public void Start()
    {
        Stop(runEnded: true);
        int cooldown = m_Config.EnergyRestorationCooldownInSeconds;
        // Without a positive cooldown nothing comes back by time.
        if (cooldown <= 0)
            return;
        long now = UnixTime.Now;
        if (m_Data.LastRestoreTime + cooldown - now < 0)
            m_Data.LastRestoreTime = now;
        m_Countdown.Run(m_Data.LastRestoreTime + cooldown);
    }

    public void Stop(bool runEnded)
    {
        if (m_Countdown.Stop() && runEnded)
            m_Owner.OnRestorationTimerComplete();
    }

    private void OnTick(long secondsLeft) =>
        m_Owner.OnRestorationTick(((float)secondsLeft).ClockTimeFormat());

    private void OnEnded()
    {
        int amount = m_Config.EnergyRestoredPerTimer;
        m_Owner.Add(amount);
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} energy restored: {1},",
                nameof(StockCompetitionEnergyController),
                amount
            ) + string.Format(CultureInfo.InvariantCulture, " current energy: {0}", m_Owner.Value)
        );
        m_Data.LastRestoreTime = 0;
        m_Owner.OnRestorationTimerComplete();
        if (!m_Owner.IsFull)
            Start();
    }
}

/// <summary>The ads for energy: a fixed number a cycle, and a used-up cycle starts again at a time of day.</summary>
public sealed class StockCompetitionAdsEnergyController
{
    private readonly StockCompetitionEnergyController m_Owner;
    private readonly StockCompetitionEnergyData m_Data;
    private readonly StockCompetitionEnergyDto m_Config;
    private readonly StockCompetitionCountdown m_Countdown;

    internal StockCompetitionAdsEnergyController(
        StockCompetitionEnergyController owner,
        StockCompetitionEnergyData data,
        StockCompetitionEnergyDto config
    )
    {
        (m_Owner, m_Data, m_Config) = (owner, data, config);
        m_Countdown = new(owner, left => owner.OnAdsTick(((float)left).ShortTimeFormat()), ResetAdsWatched);
    }

    private int Length => m_Config.EnergyRestoredPerAd.Count;

    /// <summary>May be negative after the table lost entries.</summary>
    public int AdsLeft => Length - m_Data.AdsWatched;

    /// <summary>An empty list has no ads for energy.</summary>
    public int NextAdEnergy =>
        Length == 0 ? 0 : m_Config.EnergyRestoredPerAd[Math.Clamp(m_Data.AdsWatched, 0, Length - 1)];

    public string TimerText => ((float)m_Countdown.SecondsLeft).ShortTimeFormat();

    public void AdWatched()
    {
        m_Data.AdsWatched++;
        if (m_Data.AdsWatched < Length)
            return;
        m_Data.NextAdsResetTime = NextReset(TimeMaster.Now);
        StartTimer();
    }

    /// <summary>Counts down to the next cycle while none is left in this one.</summary>
    public void TryStartTimer()
    {
        if (Length > 0 && AdsLeft <= 0)
            StartTimer();
    }

    public void Stop(bool refresh)
    {
        m_Countdown.Stop();
        if (refresh)
            m_Owner.UpdateAdsEnergyStatus();
    }

    /// <summary>The table's time of day, today if it is still ahead and else tomorrow, in unix seconds.</summary>
    public long NextReset(DateTime localNow)
    {
        TimeSpan time = TimeSpan.TryParse(
            m_Config.AdRestorationTime,
            CultureInfo.InvariantCulture,
            out TimeSpan parsed
        )
            ? parsed
            : TimeSpan.Zero;
        DateTime reset = localNow.Date + time;
        if (time <= localNow.TimeOfDay)
            reset = reset.AddDays(1);
        return DateTime.SpecifyKind(reset, DateTimeKind.Unspecified).ToUnixSeconds();
    }

    private void StartTimer()
    {
        Stop(refresh: true);
        long now = UnixTime.Now;
        if (m_Data.NextAdsResetTime - now < 0)
            m_Data.NextAdsResetTime = now;
        m_Countdown.Run(m_Data.NextAdsResetTime);
    }

    private void ResetAdsWatched()
    {
        m_Data.AdsWatched = 0;
        Log.Info(
            "StockCompetitionAdsEnergyController ads count restored, "
                + string.Format(CultureInfo.InvariantCulture, "now available: {0}", Length)
        );
        m_Owner.UpdateAdsEnergyStatus();
    }
}
