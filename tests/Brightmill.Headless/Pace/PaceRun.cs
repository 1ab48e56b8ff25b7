using System.Diagnostics;
using System.Globalization;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Ui.Windows;

namespace Brightmill.Headless.Pace;

/// <summary>
/// Plays the real game as a plain player would: half an hour at the start, then three ten-minute visits a day,
/// each buying what pays back soonest. Between visits the game is away in one step, and pays its offline income on
/// return. It reports when each milestone fell and where each day's income came from.
/// </summary>
public sealed class PaceRun
{
    /// <summary>Every visit of a day together is half an hour: one hour at the screen in this many.</summary>
    public const int HoursPerVisitHour = 48;

    // Nobody buys what takes longer than a season to pay for itself.
    private const double LongestPaybackHours = 90 * 24;

    private const double ShortestPause = 5;
    private const double LongestPause = 60;

    private static readonly TimeSpan s_FirstVisit = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan s_Visit = TimeSpan.FromMinutes(10);

    // Morning, midday and evening, counted from the hour of the first start.
    private static readonly TimeSpan[] s_VisitTimes =
    [
        TimeSpan.Zero,
        TimeSpan.FromHours(5),
        TimeSpan.FromHours(11),
    ];

    /// <summary>On average, from one visit to the next.</summary>
    public static double HoursBetweenVisits => (double)TimeSpan.HoursPerDay / s_VisitTimes.Length;

    private static readonly (string Name, BigInteger Cents)[] s_Sums =
    [
        ("million", BigInteger.Pow(10, 8)),
        ("billion", BigInteger.Pow(10, 11)),
        ("trillion", BigInteger.Pow(10, 14)),
        ("quadrillion", BigInteger.Pow(10, 17)),
    ];

    private readonly List<IAreaStrategy> m_Strategies;
    private readonly TextWriter m_Output;
    private readonly bool m_IsVerbose;
    private readonly Dictionary<string, double> m_Milestones = [];
    private readonly List<string> m_Stuck = [];
    private PaceGame m_Game = null!;
    private DateTime m_Start;
    private Dictionary<string, BigInteger> m_DayStart = [];

    /// <param name="isVerbose">Also tells each purchase and reward.</param>
    public PaceRun(TextWriter output, bool isVerbose = false)
    {
        (m_Output, m_IsVerbose) = (output, isVerbose);
        m_Strategies =
        [
            .. from type in typeof(IAreaStrategy).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(IAreaStrategy)) && !type.IsAbstract
            orderby type.Name
            select (IAreaStrategy)Activator.CreateInstance(type)!,
        ];
    }

    /// <summary>The milestones in order, each in game days, null for one not reached.</summary>
    public IReadOnlyList<(string Name, double? Days)> Milestones =>
        [.. new[] { "business" }.Concat(s_Sums.Select(sum => sum.Name)).Select(name => (name, Days(name)))];

    /// <summary>What the player could not do, as a person at the screen would have been stuck.</summary>
    public IReadOnlyList<string> Stuck => m_Stuck;

    /// <summary>The errors that the game logged during the last run.</summary>
    public IReadOnlyList<string> Errors { get; private set; } = [];

    /// <summary>Plays that many game days on a new game. A run starts afresh, also on the same object.</summary>
    public void Run(int days, int seed = 1)
    {
        var clock = Stopwatch.StartNew();
        m_Milestones.Clear();
        m_Stuck.Clear();
        using var player = new Player(new PlayerOptions { Host = new HeadlessHost(seed), HasOffers = true });
        m_Game = new PaceGame(player, m_Strategies);
        if (m_IsVerbose)
            m_Game.Noted += what => m_Output.WriteLine($"  {Span((m_Game.Now - m_Start).TotalDays)}: {what}");
        m_Start = player.Host.UtcNow;
        m_DayStart = Earnings();
        Visit(s_FirstVisit);
        for (int day = 0; day < days; day++)
        {
            foreach (TimeSpan time in s_VisitTimes)
            {
                TimeSpan at = TimeSpan.FromDays(day) + time;
                if (at == TimeSpan.Zero)
                    continue;
                ComeBackAt(at);
                if (time == TimeSpan.Zero)
                    EndDay(day - 1);
                Visit(s_Visit);
            }
        }
        ComeBackAt(TimeSpan.FromDays(days));
        EndDay(days - 1);
        Errors = [.. player.UnexpectedErrors.Select(entry => entry.ToString())];
        foreach (string error in Errors.Take(3))
            m_Output.WriteLine($"The game logged: {error}");
        foreach (string stuck in Stuck.Take(3))
            m_Output.WriteLine($"The player was stuck at {stuck}");
        if (Errors.Count + Stuck.Count > 6)
            m_Output.WriteLine($"{Errors.Count} errors and {Stuck.Count} times stuck in all.");
        foreach (string summary in m_Strategies.Select(strategy => strategy.Summary(m_Game)).OfType<string>())
            m_Output.WriteLine(summary);
        // Told above, rather than thrown when the player goes.
        player.Host.Logs.Clear();
        m_Output.WriteLine($"{days} game days in {clock.Elapsed.TotalSeconds:F0} s.");
        m_Output.WriteLine("pace: " + string.Join(' ', Milestones.Select(m => $"{m.Name}={Format(m.Days)}")));
    }

    private static string Format(double? days) =>
        days is { } value ? value.ToString("0.000", CultureInfo.InvariantCulture) : "never";

    private double? Days(string milestone) =>
        m_Milestones.TryGetValue(milestone, out double days) ? days : null;

    private void ComeBackAt(TimeSpan sinceStart)
    {
        TimeSpan away = m_Start + sinceStart - m_Game.Now;
        if (away > TimeSpan.Zero)
            m_Game.Player.Away(away);
        CheckMilestones();
    }

    private void Visit(TimeSpan length)
    {
        m_Game.VisitEnd = m_Game.Now + length;
        m_Game.AdsLeft = PaceGame.AdsPerVisit;
        var failed = new HashSet<string>();
        DateTime nextFree = m_Game.Now;
        while (m_Game.IsVisiting)
        {
            if (m_Game.Now >= nextFree)
            {
                foreach (IAreaStrategy strategy in m_Strategies)
                    Try($"the free things of {strategy.GetType().Name}", () => strategy.TakeFree(m_Game));
                nextFree = m_Game.Now + TimeSpan.FromMinutes(1);
            }
            (Purchase? best, BigInteger spare) = Best(failed);
            if (best is not null && best.CanBuy(spare))
            {
                BigInteger before = m_Game.Balance;
                if (m_IsVerbose)
                    m_Output.WriteLine(
                        $"  {Span((m_Game.Now - m_Start).TotalDays)}: {best.What} for {Dollars(best.Price)}, "
                            + $"+ {Dollars(best.Gain)} an hour, back in {best.PaybackHours:0.0} h"
                    );
                Try(best.What, () => best.Buy(spare));
                if (m_Game.Balance >= before)
                    failed.Add(best.What);
                CheckMilestones();
                continue;
            }
            if (!m_Strategies.Any(strategy => strategy.Fill(m_Game, Pause(best))))
                m_Game.Idle(Pause(best));
            CheckMilestones();
        }
        m_Game.CloseWindows();
        if (m_IsVerbose && Best(failed).Offer is { } next)
            m_Output.WriteLine(
                $"  Left with {Dollars(m_Game.Balance)}, earning {Dollars(m_Game.PassivePerHour)} an hour; next: "
                    + $"{next.What} for {Dollars(next.Price)}, + {Dollars(next.Gain)} an hour, back in {next.PaybackHours:0.0} h"
                    + (next.ReadyInHours > 0 ? $", ready in {next.ReadyInHours:0.0} h" : "")
            );
    }

    /// <summary>
    /// Carries on past what a player could not do, which is told at the end. A window that opened over the one in use,
    /// such as an offer's popup, or an ad break, is dealt with first and the act tried again, as a person at the
    /// screen would.
    /// </summary>
    private void Try(string what, Action act)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                act();
                return;
            }
            catch (PlayerException e)
            {
                // The ticket popup opens on its own timer, also between two presses of one act.
                bool isCovered =
                    e.Message.Contains(" is covered by ", StringComparison.Ordinal)
                    || m_Game.Player.Get<IWindowsManager>().IsInStack(SkipItPopupBuyView.Key);
                // An ad break that came with the act.
                bool isBlocked = m_Game.Player.App.Input.IsBlocked;
                if (isBlocked)
                    m_Game.SitOutAd();
                Try(() => m_Game.CloseWindows());
                if ((isCovered || isBlocked) && attempt == 0)
                    continue;
                m_Stuck.Add($"{what}, on day {(m_Game.Now - m_Start).TotalDays:0.000}: {e.Message}");
                return;
            }
        }
    }

    private void Try(Action act)
    {
        try
        {
            act();
        }
        catch (PlayerException e)
        {
            m_Stuck.Add($"closing the windows, on day {(m_Game.Now - m_Start).TotalDays:0.000}: {e.Message}");
        }
    }

    /// <summary>The seconds until that can be bought, within bounds that keep the player looking around.</summary>
    private double Pause(Purchase? next)
    {
        if (next is null)
            return LongestPause;
        BigInteger missing = next.IsDivisible ? 0 : next.Price - m_Game.Balance;
        BigInteger perHour = m_Game.PassivePerHour + m_Game.HandsPerHour;
        double saving = missing.Sign <= 0 ? 0 : (double)missing * 3600 / Math.Max(1, (double)perHour);
        return Math.Clamp(Math.Max(saving, next.ReadyInHours * 3600), ShortestPause, LongestPause);
    }

    /// <summary>
    /// The purchase that pays back soonest if it can be had now. Else the best of those that leave enough for all that
    /// pay back sooner and can be had within the visit, so that saving up never leaves money idle.
    /// </summary>
    /// <returns>With the money that it may spend.</returns>
    private (Purchase? Offer, BigInteger Spare) Best(HashSet<string> failed)
    {
        BigInteger income = m_Game.PassivePerHour + m_Game.HandsPerHour / HoursPerVisitHour;
        BigInteger balance = m_Game.Balance;
        double visitLeft = (m_Game.VisitEnd - m_Game.Now).TotalHours;
        IEnumerable<Purchase> offers =
            from offer in m_Strategies.SelectMany(strategy => strategy.Offers(m_Game))
            where
                offer.Gain.Sign > 0
                && offer.PaybackHours <= LongestPaybackHours
                && !failed.Contains(offer.What)
            orderby offer.HoursToPayBack(balance, income)
            select offer;
        Purchase? best = null;
        BigInteger reserved = 0;
        foreach (Purchase offer in offers)
        {
            best ??= offer;
            if (offer.CanBuy(balance - reserved))
                return (offer, balance - reserved);
            if (!offer.IsDivisible && offer.ReadyInHours < visitLeft)
                reserved += offer.Price;
        }
        return (best, 0);
    }

    private Dictionary<string, BigInteger> Earnings()
    {
        Dictionary<string, BigInteger> sums = new(m_Game.Retired);
        foreach ((string source, BigInteger cents) in m_Strategies.SelectMany(s => s.Earned(m_Game)))
            sums[source] = sums.GetValueOrDefault(source) + cents;
        return sums;
    }

    private void CheckMilestones()
    {
        double days = (m_Game.Now - m_Start).TotalDays;
        if (
            m_Game.Player.Get<BusinessController>().CountBusinesses > 0
            && m_Milestones.TryAdd("business", days)
        )
            m_Output.WriteLine($"First business after {Span(days)}.");
        BigInteger earned = Earnings().Values.Aggregate(BigInteger.Zero, (sum, cents) => sum + cents);
        foreach ((string name, BigInteger cents) in s_Sums)
        {
            if (earned >= cents && m_Milestones.TryAdd(name, days))
                m_Output.WriteLine($"$ 1 {name} earned after {Span(days)}.");
        }
    }

    /// <summary>Tells the day's income and each source's share of it; a trading loss is told apart.</summary>
    private void EndDay(int day)
    {
        Dictionary<string, BigInteger> now = Earnings();
        var earned = now.ToDictionary(
            pair => pair.Key,
            pair => pair.Value - m_DayStart.GetValueOrDefault(pair.Key)
        );
        m_DayStart = now;
        BigInteger total = earned
            .Values.Where(cents => cents.Sign > 0)
            .Aggregate(BigInteger.Zero, (sum, c) => sum + c);
        IEnumerable<string> parts =
            from pair in earned
            where pair.Value.Sign != 0
            orderby pair.Value descending
            select pair.Value.Sign > 0
                ? $"{pair.Key} {(double)pair.Value * 100 / (double)total:0.0} %"
                : $"{pair.Key} lost {Dollars(-pair.Value)}";
        string shares = string.Join(", ", parts);
        m_Output.WriteLine($"Day {day + 1}: earned {Dollars(total)}; {(shares == "" ? "nothing" : shares)}.");
    }

    private static string Dollars(BigInteger cents) => DollarStringFormatter.Format(cents);

    private static string Span(double days)
    {
        var span = TimeSpan.FromDays(days);
        return $"{days.ToString("0.000", CultureInfo.InvariantCulture)} days ({(int)span.TotalDays} d {span:hh\\:mm\\:ss})";
    }
}
