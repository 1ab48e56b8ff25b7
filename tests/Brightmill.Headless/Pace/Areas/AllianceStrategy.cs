/*
 * Plays the alliance area through the game's own windows, pressing buttons and waiting for replies
 * after each request. Offers prices the way to each further level against the income its perks
 * would add; taking such a purchase runs Buy, which founds the alliance or invests and then calls
 * Lead, while TakeFree calls Lead alone. Earned reads the other strategies' totals, moves the
 * perks' share to this one, and refreshes the hourly rates that Offers judges perks by. Until
 * Earned has been called at least a day apart, only perks on taps can show a gain.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Perks;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds an alliance once the clicker's level opens it, and leads it: invests what the next level needs when the perks
/// on the way pay back, starts each upgrade, speeds up one that would outlast the visit, and switches on every perk
/// that opens. What the perks add to taps, businesses, rent and dividends is counted as their own source.
/// </summary>
public sealed class AllianceStrategy : IAreaStrategy
{
    public const string Source = "perks";

    // What the other sources had earned when last looked at, and the part of each that the perks brought.
    private readonly Dictionary<string, BigInteger> m_Seen = [];
    private readonly Dictionary<string, BigInteger> m_PerksPart = [];

    // Each source's income an hour over the last day or so, for judging a perk.
    private readonly Dictionary<string, BigInteger> m_RateFrom = [];
    /// <summary>
    /// Empty until the first full day has been measured, so business, rent and dividend perks count
    /// as worth nothing before then.
    /// </summary>
    private Dictionary<string, double> m_Rates = [];
    private DateTime m_RateSince;

    // The level whose upgrade was last sped up: once an upgrade will do, as its count of speed-ups is small.
    private int m_SpedUp;

    /// <summary>
    /// Moves income between sources without changing the sum: the perks' total is matched by a
    /// negative entry for each source it came from. If taps gain 1100 cents under one perk of 0.1,
    /// the part is 1 - 1/1.1, so about 100 cents move. A second call with no new income moves
    /// nothing, as m_Seen has caught up.
    /// </summary>
    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game)
    {
        Dictionary<string, BigInteger> others = Others(game);
        var client = game.Player.Get<AllianceController>();
        foreach ((string source, BigInteger cents) in others)
        {
            BigInteger gained = cents - m_Seen.GetValueOrDefault(source);
            double part = PerksPart(game, client, source);
            // A total that fell takes nothing back from the perks, but m_Seen still follows it
            // down, so a later rise counts from the lower mark.
            if (gained.Sign > 0 && part > 0)
                m_PerksPart[source] =
                    m_PerksPart.GetValueOrDefault(source) + (BigInteger)((double)gained * part);
            m_Seen[source] = cents;
        }
        TrackRates(game, others);
        BigInteger total = m_PerksPart.Values.Aggregate(BigInteger.Zero, (sum, cents) => sum + cents);
        return [(Source, total), .. m_PerksPart.Select(pair => (pair.Key, -pair.Value))];
    }

    public void TakeFree(PaceGame game) => Lead(game);

    /// <summary>Starts an upgrade that is paid for, speeds up one that would outlast the visit, and takes the perks.</summary>
    private void Lead(PaceGame game)
    {
        var client = game.Player.Get<AllianceController>();
        if (client.AllianceInfo is not { IsLeader: true } info || !client.Player!.HasAlliance)
            return;
        bool perk = client.HasAvailablePerk();
        bool upgrade = info.State == AllianceState.ReadyToUpgrade && !info.IsMaxLevel;
        bool speedUp = IsWorthSpeedingUp(game, info);
        // Leaves before any window is opened when there is nothing to do.
        if (!perk && !upgrade && !speedUp)
            return;
        Open(game);
        if (upgrade && game.IsOffered(MyAllianceView.UpgradeButtonName))
        {
            game.Note($"alliance level {info.Alliance.Level + 1} started");
            game.Player.Press(MyAllianceView.UpgradeButtonName);
            AwaitReplies(game);
        }
        // The state is read anew, since an upgrade started just above may now be running and
        // outlast the visit too.
        if (
            client.AllianceInfo is { } running
            && IsWorthSpeedingUp(game, running)
            && game.IsOffered(MyAllianceView.SpeedUpButtonName)
        )
        {
            // Noted before the press, so the same level is not sped up again on a later call.
            m_SpedUp = running.Alliance.Level;
            game.Reward(
                "speed-up of the alliance",
                () => game.Player.Press(MyAllianceView.SpeedUpButtonName)
            );
            AwaitReplies(game);
        }
        if (client.HasAvailablePerk() && game.IsOffered(MyAllianceView.PerksButtonName))
        {
            game.Player.Press(MyAllianceView.PerksButtonName);
            foreach (
                AlliancePerkPanel panel in game
                    .Player.InSight<AlliancePerkPanel>()
                    .Where(panel => panel.State == AlliancePerkPanel.AvailableState)
                    .ToList()
            )
            {
                game.Note($"the alliance perk {panel.PerkId}");
                game.Player.Press(panel.ActivateButton);
                AwaitReplies(game);
            }
        }
        game.CloseWindows();
    }

    /// <summary>
    /// Each purchase covers the whole way from the present level, so price, hours and gain add up
    /// from one step to the next. Nothing is offered before the clicker reaches the required level,
    /// or to a member who does not lead.
    /// </summary>
    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        var client = game.Player.Get<AllianceController>();
        if (!client.IsLoaded || !client.Enabled || client.AllianceDto is not { } table)
            yield break;
        if (game.Player.Get<ClickerController>().Level < table.MinClickerLevel)
            yield break;
        bool isMember = client.Player?.HasAlliance == true && client.AllianceInfo is not null;
        if (isMember && client.AllianceInfo is not { IsLeader: true })
            yield break;
        AllianceInfo? info = isMember ? client.AllianceInfo : null;
        int level = info?.Alliance.Level ?? 1;
        // In cents. A member starts below zero by what the alliance already holds, so money
        // invested earlier makes the way cheaper; anyone else starts with the price of founding
        // one.
        BigInteger price = isMember ? -info!.Money : AllianceMoney.Parse(table.CreatePrice) * 100;
        double hours = 0;
        double ready = info is { State: AllianceState.UpgradeInProgress } running
            ? SecondsLeft(running) / 3600
            : 0;
        BigInteger gain = 0;
        List<string> prices = table.UpgradePrices ?? [];
        List<long> times = table.UpgradeTimes ?? [];
        // A running upgrade is paid for: the path starts at the level it leads to.
        int from = ready > 0 ? level + 1 : level;
        // Prices and times start with the step from level 1 to 2, hence the index next - 2. At
        // level 3 the first step is to level 4, at index 2; with that upgrade already running it
        // is to level 5, at index 3.
        for (int next = from + 1; next <= table.MaxLevel && next - 2 < prices.Count; next++)
        {
            price += AllianceMoney.Parse(prices[next - 2]) * 100;
            // A step without a listed time adds no delay.
            hours += times.ElementAtOrDefault(next - 2) / 3600.0;
            gain += client
                .Perks.Where(perk => perk.UnlockLevel == next)
                .Aggregate(BigInteger.Zero, (sum, perk) => sum + Gain(game, client, perk));
            // A level that brings no gain yet is not offered alone, but its price and hours stay
            // in the sums for the levels after it.
            if (gain.Sign <= 0)
                continue;
            // The price is kept at 1 or more, as the alliance may already hold more than the steps
            // cost.
            yield return new Purchase(
                $"the alliance's way to level {next}",
                BigInteger.Max(1, price),
                gain,
                spare => Buy(game, spare),
                DelayHours: hours,
                ReadyInHours: ready
            );
        }
    }

    private bool IsWorthSpeedingUp(PaceGame game, AllianceInfo info) =>
        info.State == AllianceState.UpgradeInProgress
        && info.Alliance.Level != m_SpedUp
        && SecondsLeft(info) > (game.VisitEnd - game.Now).TotalSeconds
        && game.Player.Tickets.Count > 0;

    /// <summary>
    /// Never below one second, so a running upgrade gives a positive wait even when its end has
    /// passed; Offers relies on that to tell that one is running.
    /// </summary>
    private static double SecondsLeft(AllianceInfo info) =>
        Math.Max(1, info.Alliance.UpgradeInfo.EndDate - UnixTime.Now);

    /// <summary>Founds the alliance, or invests what the running level still lacks and starts its upgrade.</summary>
    private void Buy(PaceGame game, BigInteger spare)
    {
        var client = game.Player.Get<AllianceController>();
        if (client.AllianceInfo is not { } info || client.Player?.HasAlliance != true)
        {
            Found(game);
            return;
        }
        // Only the next level is paid for, even when the purchase led further. With 12345 cents
        // lacking and 10000 to spare, 100 dollars go in, and the next Offers counts them as held.
        BigInteger lacking = info.UpgradePrice - info.Money;
        if (lacking.Sign > 0)
        {
            Open(game);
            game.Player.Press(MyAllianceView.InvestButtonName);
            // In whole dollars, rounded up.
            game.Player.Type(((BigInteger.Min(lacking, spare) + 99) / 100).ToString());
            game.Player.Press(AllianceInvestPopup.InvestButtonName);
            AwaitReplies(game);
            game.Note("money for the alliance's next level");
            if (game.Player.Sees<AllianceCashbackPopup>())
                game.Player.Press("alliance/ok");
        }
        // Lead opens the alliance window by itself from the main tab, so the windows are closed
        // first. It starts the upgrade only if the state now allows it.
        game.CloseWindows();
        Lead(game);
    }

    private static void Found(PaceGame game)
    {
        Open(game);
        if (!game.Player.Sees<AllianceView>())
            return;
        game.Player.Press("alliance/tab_create");
        game.Player.Press(AllianceView.CreateButtonName);
        AwaitReplies(game);
        game.Note("a new alliance");
        game.CloseWindows();
    }

    private static void Open(PaceGame game)
    {
        game.GoTo(MainTab.Earn);
        game.Player.Press(AllianceButton.Name_);
        AwaitReplies(game);
        // The card can be named later.
        if (game.Player.Sees<RenameCardPopup>())
            game.Player.Back();
    }

    /// <summary>Waits out the request queue and the busy screen.</summary>
    private static void AwaitReplies(PaceGame game)
    {
        var client = game.Player.Get<AllianceController>();
        // The queue is checked only after a second, since straight after a press it might not be
        // busy yet.
        game.Player.Wait(1);
        game.Player.WaitUntil(() => !client.IsBusy, limitSeconds: 10);
        game.Player.Wait(0.5);
    }

    /// <summary>What the other areas have earned by source, a sold business's part included.</summary>
    private Dictionary<string, BigInteger> Others(PaceGame game)
    {
        Dictionary<string, BigInteger> sums = new(game.Retired);
        // This strategy must be left out: its own Earned calls this method, and the two would call
        // each other without end.
        foreach (IAreaStrategy strategy in game.Strategies.Where(strategy => strategy != this))
        foreach ((string source, BigInteger cents) in strategy.Earned(game))
            sums[source] = sums.GetValueOrDefault(source) + cents;
        return sums;
    }

    /// <summary>The part of what that source earns now that the active perks bring.</summary>
    private static double PerksPart(PaceGame game, AllianceController client, string source)
    {
        List<AlliancePerkDto> active =
        [
            .. client.Perks.Where(perk =>
                perk.Id is { } id && game.Player.Saved<AllianceData>().ActivePerks.Contains(id)
            ),
        ];
        if (active.Count == 0)
            return 0;
        double Sum(string effect) =>
            active.Where(perk => perk.EffectType == effect).Sum(perk => (double)perk.EffectValue);
        if (source == "taps")
        {
            // Perks on taps multiply one another: 0.1 and 0.2 give 1.32, so their part of the
            // income is 1 - 1/1.32, about 0.24.
            double product = active
                .Where(perk => perk.EffectType == AlliancePerkStrategies.ClickerIncome)
                .Aggregate(1.0, (all, perk) => all * (1 + perk.EffectValue));
            return 1 - 1 / product;
        }
        // Here effects add up, so the part is the perks' sum over the whole multiplier: 0.2 of
        // perks with multipliers summing to 0.5 gives 0.2/1.5, about 0.13.
        if (source.EndsWith(Portfolio.SourceSuffix, StringComparison.Ordinal))
            return Sum(AlliancePerkStrategies.AllBusinessIncome)
                / (1 + game.Player.Saved<BusinessesData>().BusinessIncomeMultipliers.Values.Sum());
        // The divisor is held at 1 or more, so a smaller multiplier cannot swell the part.
        if (source == "rent")
            return Sum(AlliancePerkStrategies.EstateIncome)
                / Math.Max(1, game.Player.Get<EstateController>().GetTotalIncomeMultiplier());
        if (source == "dividends")
            return Sum(AlliancePerkStrategies.StockDividendIncome)
                / Math.Max(1, game.Player.Get<StockDataController>().GetTotalDividendMultiplier());
        return 0;
    }

    /// <summary>What the perk would add an hour, at each source's income of late.</summary>
    private BigInteger Gain(PaceGame game, AllianceController client, AlliancePerkDto perk)
    {
        double value = perk.EffectValue;
        // Business income is first divided by its present multiplier, as a new perk adds to the
        // sum instead of multiplying it: 1500 an hour with multipliers summing to 0.5 is 1000 at
        // base, and a perk of 0.1 adds 100. An effect not listed is worth nothing, so it never
        // makes a level worth offering.
        double perHour = perk.EffectType switch
        {
            AlliancePerkStrategies.ClickerIncome => (double)game.HandsPerHour / PaceRun.HoursPerVisitHour,
            AlliancePerkStrategies.AllBusinessIncome => m_Rates
                .Where(pair => pair.Key.EndsWith(Portfolio.SourceSuffix, StringComparison.Ordinal))
                .Sum(pair => pair.Value)
                / (1 + game.Player.Saved<BusinessesData>().BusinessIncomeMultipliers.Values.Sum()),
            AlliancePerkStrategies.EstateIncome => m_Rates.GetValueOrDefault("rent"),
            AlliancePerkStrategies.StockDividendIncome => m_Rates.GetValueOrDefault("dividends"),
            _ => 0,
        };
        return (BigInteger)(perHour * value);
    }

    private void TrackRates(PaceGame game, Dictionary<string, BigInteger> earned)
    {
        double hours = (game.Now - m_RateSince).TotalHours;
        // The first call only sets the marks; after that the rates change once at least 24 hours
        // have passed. Rent that grew by 240000 cents in 30 hours becomes 8000 an hour, and a
        // source that fell counts as 0.
        if (m_RateFrom.Count > 0 && hours < TimeSpan.HoursPerDay)
            return;
        if (m_RateFrom.Count > 0)
            m_Rates = earned.ToDictionary(
                pair => pair.Key,
                pair => Math.Max(0, (double)(pair.Value - m_RateFrom.GetValueOrDefault(pair.Key)) / hours)
            );
        // The marks restart only after the rates have been worked out from them.
        m_RateFrom.Clear();
        foreach ((string source, BigInteger cents) in earned)
            m_RateFrom[source] = cents;
        m_RateSince = game.Now;
    }
}
