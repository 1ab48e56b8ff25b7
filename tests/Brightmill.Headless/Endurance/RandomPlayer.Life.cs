using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Time;
using Brightmill.Game.Investments;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Platform.ProgressReset.Views;
using Brightmill.Game.Ui.Language.Views;

namespace Brightmill.Headless.Endurance;

// What happens around the clicks: time passes, the game is left, and the scene is built anew.
public sealed partial class RandomPlayer
{
    private const int MostIncomeFactor = 10;
    private const int StartSeconds = 300;

    private static readonly Type[] s_TimedNodes =
    [
        .. typeof(ITimerMendable)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && typeof(ITimerMendable).IsAssignableFrom(type)
                && typeof(IData).IsAssignableFrom(type)
            ),
    ];

    private void Wait()
    {
        int seconds = m_Random.Pick(1, 1, 2, 6, 6, 12, 35, 70, 400);
        Note($"wait {seconds} s");
        m_Player.Play(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Catches an element that changes its look without saying so.</summary>
    private void Draw()
    {
        using var partial = new HeadlessScreen(m_Player.App.Display, scale: 0.25f);
        using var full = new HeadlessScreen(m_Player.App.Display, scale: 0.25f);
        partial.DrawAll();
        Click();
        Note("draw");
        for (int frame = 0; frame < 5; frame++)
        {
            m_Player.Step(TimeSpan.FromMilliseconds(150));
            partial.DrawChanges();
            full.DrawAll();
            if (!partial.Pixels.SequenceEqual(full.Pixels))
                throw new PlayerException("Drawing only the changes left stale pixels.");
        }
    }

    // While above zero, the actions left until the network comes back.
    private int m_OfflineActions;

    /// <summary>The network drops for a few actions, as on a train.</summary>
    private void Disconnect()
    {
        m_OfflineActions = m_Random.Next(3, 30);
        Note($"the network drops for {m_OfflineActions} actions");
        m_Player.Host.Device.IsNetworkReachable = false;
    }

    private void Reconnect()
    {
        if (m_OfflineActions == 0 || --m_OfflineActions > 0)
            return;
        Note("the network comes back");
        m_Player.Host.Device.IsNetworkReachable = true;
    }

    private void Minimise() => Minimise(AnyAbsence());

    private void Minimise(TimeSpan away)
    {
        Note($"minimise for {away}");
        EndEarnings();
        m_Player.Minimise();
        m_Player.Step(away);
        m_Player.App.SetFocus(true);
    }

    private void Sleep()
    {
        TimeSpan gap = Application.SleepGap + AnyAbsence();
        Note($"the machine sleeps for {gap}");
        EndEarnings();
        m_Player.Step(gap);
    }

    /// <summary>Random clicks earn too little to ever see a purchase go through.</summary>
    private void Windfall()
    {
        BigInteger cents = BigInteger.Pow(10, m_Random.Next(4, 15));
        Note($"find {cents} cents");
        m_Player.WaitForCore();
        m_Player.Dollars.Add(cents);
    }

    private void RestartLater()
    {
        TimeSpan away = AnyAbsence() * m_Random.Pick(1, 1, 1, -1);
        Note($"restart after {away}");
        // A negative absence is the device's clock set back.
        if (away < TimeSpan.Zero)
            m_DeviceOff += away;
        m_Player.App.Quit();
        StartAgain(TakeSave(), away);
    }

    /// <summary>
    /// The device clock moves between two sessions, as a player's who cheats or whose battery died, and back again
    /// at the next: neither start may pay for more than the time that was never paid.
    /// </summary>
    private void ShiftClock()
    {
        TimeSpan shift = AnyClockShift();
        Note($"the clock moves {shift} between two sessions, and back");
        m_DeviceOff += shift;
        StartShifted(shift);
        m_DeviceOff -= shift;
        StartShifted(-shift);
    }

    // While above zero, the actions left until the device clock is set right again, and how far it is off.
    private int m_ClockActions;
    private TimeSpan m_ClockOff;

    /// <summary>
    /// The device clock goes wrong during play, by up to a year either way, and is set right some actions later: the
    /// sessions that start meanwhile and after must be paid as any other.
    /// </summary>
    private void TurnClock()
    {
        if (m_ClockActions > 0)
        {
            Note($"the device clock stays {m_ClockOff} off for {m_ClockActions} more actions");
            return;
        }
        m_ClockOff = AnyClockShift();
        m_ClockActions = m_Random.Next(5, 300);
        Note($"the device clock moves {m_ClockOff} for {m_ClockActions} actions");
        m_Player.Host.UtcNow += m_ClockOff;
        m_DeviceOff += m_ClockOff;
    }

    private void SetClockRight()
    {
        if (m_ClockActions == 0 || --m_ClockActions > 0)
            return;
        Note("the device clock is set right");
        m_Player.Host.UtcNow -= m_ClockOff;
        m_DeviceOff -= m_ClockOff;
    }

    /// <summary>A minute to a year, short ones as often as long ones, ahead or back.</summary>
    private TimeSpan AnyClockShift() =>
        TimeSpan.FromMinutes((long)Math.Pow(10, m_Random.NextDouble() * 5.72)) * m_Random.Pick(1, -1);

    private void StartShifted(TimeSpan shift)
    {
        m_Player.WaitForCore();
        BigInteger perHour =
            m_Player.Get<BusinessController>().GetProfitPerHour()
            + m_Player.Get<InvestmentsController>().GetProfitPerHour();
        // A league that ends meanwhile pays its prize, at most that of the first place.
        BigInteger prizes = m_Player
            .Get<BusinessController>()
            .CreatedBusinesses.OfType<FootballClub>()
            .Select(club =>
                club.Championship.Data is { } league ? league.League.GetPrize(1) * (BigInteger)100 : 0
            )
            .Aggregate(BigInteger.Zero, BigInteger.Add);
        m_Player.App.Quit();
        long paidUpTo = ClockMark.Latest;
        BigInteger before = m_Player.Saved<DollarCurrencyData>().Value;
        RestartCount++;
        m_Player.Crash(shift);
        m_Player.WaitForCore();
        CheckTimers();
        long clock = ServerTimeController.UtcNow.ToUnixSeconds();
        long unpaid = Math.Max(0, clock - paidUpTo);
        // A clock brought below what was paid up to, by a time server or by a mark beyond any believable clock, has
        // paid that lead: it comes out of the time away that follows.
        if (clock < paidUpTo)
            m_PaidAhead = Math.Min(GameClock.YearSeconds, m_PaidAhead + paidUpTo - clock);
        long eaten = Math.Min(m_PaidAhead, unpaid);
        (unpaid, m_PaidAhead) = (unpaid - eaten, m_PaidAhead - eaten);
        BigInteger gain = m_Player.Saved<DollarCurrencyData>().Value - before;
        // Boosts and income multipliers on top of the hourly rate, and the seconds that the start itself takes.
        BigInteger most =
            perHour * MostIncomeFactor * (unpaid + StartSeconds) / TimeSpan.SecondsPerHour
            + (unpaid > 0 ? prizes : 0);
        if (!HasCheats && gain > most)
            throw new PlayerException(
                $"A start {unpaid} s after the last time paid for brought {gain} cents, at most {most} were due:\n  "
                    + string.Join(
                        "\n  ",
                        m_Player
                            .Host.Logs.Where(entry => entry.Message.Contains("$ "))
                            .Select(entry => entry.Message)
                    )
            );
    }

    // Seeds with a time server of their own, which answers the true time, off by as much; null when it fails.
    private bool HasTimeServer => m_Seed % 3 == 2;
    private LoopbackServer? m_TimeServer;
    private TimeSpan? m_ServerOff = TimeSpan.Zero;

    // How far the device's clock is off the true time.
    private TimeSpan m_DeviceOff;

    // What the starts of the present flapping saw paid ahead of the clock and not yet taken out of a time away.
    private long m_PaidAhead;

    private string StartTimeServer(HeadlessHost host)
    {
        m_TimeServer = new LoopbackServer();
        m_TimeServer.Attach(host);
        m_TimeServer.On(
            "/api/time",
            _ =>
                m_ServerOff is { } off
                    ? HttpResponse.Answer(
                        200,
                        $"{{\"status\":\"0\",\"error\":\"\",\"data\":{(host.UtcNow - m_DeviceOff + off).ToUnixSeconds()}}}"
                    )
                    : HttpResponse.NoAnswer("refused")
        );
        return m_TimeServer.Url;
    }

    /// <summary>
    /// The time server flaps between two answers, start by start, as two hosts behind one name do, or fails at every
    /// other start of a device ahead: the gap may be paid once in all, and no more.
    /// </summary>
    private void FlapTimeServer()
    {
        if (!HasTimeServer)
        {
            Note("no time server to flap");
            return;
        }
        TimeSpan? off = m_Random.Pick<TimeSpan?>(
            TimeSpan.FromDays(300),
            TimeSpan.FromSeconds(-3000),
            TimeSpan.FromMinutes(50),
            -TimeSpan.FromDays(2),
            null
        );
        // Failing, it leaves a device ahead to count, which the answer then brings down.
        TimeSpan ahead = off is null ? TimeSpan.FromMinutes(50) : TimeSpan.Zero;
        m_DeviceOff += ahead;
        Note(
            $"the time server flaps between right and {off?.ToString() ?? "failing before a device 50 min ahead"}"
        );
        m_PaidAhead = 0;
        for (int start = 0; start < 4; start++)
        {
            bool isOff = start % 2 == 0;
            m_ServerOff = isOff ? off : TimeSpan.Zero;
            TimeSpan away = TimeSpan.FromMinutes(m_Random.Next(1, 90));
            StartShifted(start == 0 ? away + ahead : away);
        }
        m_ServerOff = TimeSpan.Zero;
        m_PaidAhead = 0;
    }

    /// <summary>Every stored timer within its rule of now, once the clock has settled.</summary>
    private void CheckTimers()
    {
        m_Player.WaitUntil(() => ServerTimeController.IsSettled);
        var manager = m_Player.Get<IDataManager>();
        foreach (Type node in s_TimedNodes)
        {
            if (manager.GetData(node.Name).Object is ITimerMendable timers)
            {
                List<string> beyond = [.. timers.MendTimers(TimeMaster.Now)];
                if (beyond.Count > 0)
                    throw new PlayerException($"{node.Name}: {string.Join("; ", beyond)}");
            }
        }
    }

    private void Crash()
    {
        Note("crash");
        RestartCount++;
        m_Player.Crash(AnyAbsence());
    }

    private void ChangeLanguage()
    {
        GoToMainScreen();
        if (IsInTutorial())
            return;
        Note("change the language");
        OpenSettings("settings_language");
        NoteOpenWindows();
        m_Player.Tap<LanguageChangeToggle>(toggle => !toggle.IsOn);
    }

    private void ResetProgress()
    {
        GoToMainScreen();
        if (IsInTutorial())
            return;
        Note("reset the progress");
        OpenSettings("settings_reset");
        NoteOpenWindows();
        m_Player.Play(TimeSpan.FromSeconds(12));
        // Such as the daily bonus, when a new day begins meanwhile.
        if (!m_Player.Sees<ProgressResetView>())
        {
            Note("a window came over the reset");
            return;
        }
        m_Player.Tap("progress_reset_confirm");
    }

    /// <summary>
    /// A popup that waits for a free screen, such as the ticket offer that never covers a running tap boost, may
    /// open as the page changes; a player closes it first.
    /// </summary>
    /// <summary>
    /// An offer may open by itself at any moment, also between the Profile page and its settings: a player closes it
    /// and goes on.
    /// </summary>
    private void OpenSettings(string line)
    {
        for (int tries = 0; ; tries++)
        {
            try
            {
                GoToProfile();
                m_Player.OpenSettings(line);
                return;
            }
            catch (PlayerException e)
                when (tries < 3 && e.Message.Contains(" is covered by ", StringComparison.Ordinal))
            {
                Note("a window came over the settings");
                // It may still be opening: let it finish, then close it.
                m_Player.Settle();
                GoToMainScreen();
            }
        }
    }

    private void GoToProfile()
    {
        m_Player.Press("tab_profile");
        m_Player.Settle();
        GoToMainScreen();
    }

    /// <summary>A tutorial step covers the settings, as it would for a player.</summary>
    private bool IsInTutorial()
    {
        if (!Brightmill.Game.Progression.Tutorial.TutorialController.IsStarted)
            return false;
        Note("the settings wait for the tutorial");
        return true;
    }

    /// <summary>From a second to about a year, short ones as often as long ones.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds((long)Math.Pow(10, m_Random.NextDouble() * 7.5));
}
