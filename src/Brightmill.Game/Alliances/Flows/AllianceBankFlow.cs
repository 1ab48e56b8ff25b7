/*
 * Takes an alliance from one level to the next: money goes into its bank, an upgrade is started,
 * and a ticket or a rewarded ad shortens it. Subscribe ties signals to the private handlers, which
 * send their requests through the busy screen; a successful reply puts the returned alliance into
 * the shared list and refreshes the windows. CheckUpgradeEnd works the other way round, acting on
 * the local clock first and asking the server afterwards. The count of speed-ups lives in the
 * client's RewardViewedInfo, together with the level it belongs to.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Alliances.Flows;

/// <summary>The bank and upgrades: investing, starting the next level, speeding it up, and seeing it end.</summary>
[SceneBean]
public sealed class AllianceBankFlow(AllianceController client) : AllianceFlow(client)
{
    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    [Inject]
    private readonly SkipItController m_SkipIt = null!;

    [Inject]
    private readonly AdsController m_Ads = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    /// <summary>Below the top level, while the bank still lacks the price.</summary>
    public static bool CanInvest(AllianceInfo info) =>
        info.State == AllianceState.ReadyToInvest && !info.IsMaxLevel;

    /// <summary>Only the leader starts the next level, once the bank holds its price.</summary>
    public static bool CanUpgrade(AllianceInfo info) =>
        info.State == AllianceState.ReadyToUpgrade && info.IsLeader && !info.IsMaxLevel;

    /// <summary>The balance covers the amount, in cents.</summary>
    public static bool Affords(BigInteger amount, BigInteger balance) => balance >= amount;

    /// <summary>A positive amount that the balance covers; the server keeps what the bank needs of it.</summary>
    public static bool CanInvest(BigInteger amount, BigInteger balance) =>
        amount > 0 && Affords(amount, balance);

    /// <summary>A running upgrade, a ticket or an ad to pay with, and speed-ups left at this level.</summary>
    public static bool CanSpeedUp(AllianceInfo? info, bool adStatus, int count, int limit) =>
        info?.State == AllianceState.UpgradeInProgress && adStatus && count < limit;

    /// <summary>
    /// The speed-ups taken at the alliance's level and those it allows; the count starts again at each level, and
    /// the top level has none.
    /// </summary>
    internal (int Count, int Limit) SpeedUps(AllianceInfo info)
    {
        if (info.IsMaxLevel)
            return (0, 0);
        RewardViewedInfo viewed = Client.Data!.RewardViewedInfo;
        // The stored count is valid for one level only. With 2 speed-ups stored for level 3 and
        // the alliance now at level 4, count becomes 0 and the record is rewritten as (4, 0). A
        // call therefore changes the record as well as reading it.
        int count = viewed.Level == info.Alliance.Level ? viewed.Count : 0;
        (viewed.Level, viewed.Count) = (info.Alliance.Level, count);
        // The limits are listed from level 1, so level 1 reads element 0. A missing config or a
        // list that is too short gives a limit of 0, and CanSpeedUp then refuses because no count
        // is below it.
        return (count, Config?.RewardedCounts?.ElementAtOrDefault(info.Alliance.Level - 1) ?? 0);
    }

    internal void Subscribe()
    {
        this.Listen<AllianceStartInvestSignal>(StartInvest);
        this.Listen<AllianceInvestSignal, BigInteger>(Invest);
        this.Listen<StartAllianceUpgradeSignal>(StartUpgrade);
        this.Listen<SpeedUpAllianceUpgradeSignal>(OnSpeedUp);
    }

    /// <summary>The client raises the level as the countdown ends, then asks the server to confirm.</summary>
    internal void CheckUpgradeEnd()
    {
        if (Client.AllianceInfo is not { State: AllianceState.UpgradeInProgress } info)
            return;
        // The end second itself still counts as running: with an EndDate of 1000, a clock at 1000
        // returns here and a clock at 1001 goes on.
        if (info.Alliance.UpgradeInfo.EndDate >= Network.Clock.UnixTime.Now)
            return;
        // Ends the upgrade locally only while it is still marked as in progress, so a later call
        // for the same alliance does not end it twice. The reload below is sent in either case.
        if (info.Alliance.UpgradeInfo.InProgress)
        {
            info.Alliance.EndUpgrade();
            Alliances.UpdateAlliance(info.Alliance);
            Refresh();
        }
        Client.StartRoutine(Client.ReloadCurrentAlliance());
        Client.StopInfoPoll();
        Client.StartInfoPoll();
    }

    private void StartInvest()
    {
        if (Client.AllianceInfo is not { } info)
            return;
        Windows.Invest.View.UpdateInterface(info, Player.Player);
        Windows.Invest.Open();
        Windows.Invest.View.AfterOpen();
        Windows.Invest.View.SetCurrencyValue(m_Dollars.Value);
    }

    private void Invest(BigInteger amount)
    {
        if (Client.AllianceInfo is not { } info)
            return;
        // Both sums travel as text written by AllianceMoney, and the cashback in the reply is read
        // back the same way.
        var body = new AllianceInvestRequestParams
        {
            AllianceId = info.Alliance.AllianceId,
            PlayerId = Player.PlayerId,
            Money = AllianceMoney.Format(amount),
            UpgradePrice = AllianceMoney.Format(info.UpgradePrice),
        };
        Client.Busy.Send(
            Client.Service.Invest(
                body,
                Guarded<AllianceInvestResponse>(reply =>
                {
                    // Nothing has been spent up to here, so a refused investment costs the player
                    // nothing and leaves the invest window open.
                    if (reply is not { Success: true, Dto: { } invested })
                        return;
                    BigInteger cashback = AllianceMoney.Parse(invested.Cashback);
                    // The player pays the amount less the cashback: 1000 invested with 300
                    // returned takes 700 from the balance. The server has already accepted the
                    // investment at this point, so a spend that fails is logged and the alliance
                    // is still updated.
                    if (!m_Dollars.Spend(amount - cashback))
                        Log.Error("AllianceController: the investment could not be spent.");
                    if (cashback > 0)
                    {
                        Windows.Cashback.View.Init(cashback, true);
                        Windows.Cashback.Open();
                        Log.Info("Cashback is " + DollarStringFormatter.Format(cashback));
                    }
                    Alliances.UpdateAlliance(invested.Alliance);
                    Refresh();
                    Windows.Invest.Close();
                })
            )
        );
    }

    private void StartUpgrade()
    {
        if (Client.AllianceInfo is not { } info)
            return;
        int index = info.Alliance.Level - 1;
        List<long> times = Config?.UpgradeTimes ?? [];
        List<string> prices = Config?.UpgradePrices ?? [];
        // Prices and times are listed from level 1, so leaving level 1 uses index 0. Both lists
        // must reach the index; a missing config turns them into empty lists, which ends here with
        // a log entry instead of an exception.
        if (index < 0 || index >= times.Count || index >= prices.Count)
        {
            Log.Error(
                $"[Alliance] Invalid level index: {index}, Level: {info.Alliance.Level}, MaxLevel: {Config?.MaxLevel}"
            );
            return;
        }
        Client.Busy.Send(
            Client.Service.StartUpgrade(
                new StartUpgradeRequestParams(info.Alliance.AllianceId, prices[index], times[index]),
                Guarded<Alliance>(ReplaceAndRefresh)
            )
        );
    }

    private void OnSpeedUp()
    {
        if (Client.AllianceInfo is not { Alliance.UpgradeInfo.InProgress: true })
            return;
        // A ticket is used before an ad is offered. The count is only looked at here; the ticket
        // itself is taken in the reply handler of SpeedUp.
        if (m_SkipIt.Count > 0)
        {
            SpeedUp(paidByTicket: true);
            return;
        }
        // Without a completed video there is neither a request nor an analytics event.
        m_Ads.ShowRewardedVideo(success =>
        {
            if (!success)
                return;
            SpeedUp(paidByTicket: false);
            m_Analytics.SendAdView(AdViewTypes.Reward, AllianceConstants.AdPlace, "lvl_up");
        });
    }

    private void SpeedUp(bool paidByTicket)
    {
        // The info is read again rather than passed in, because an ad may have run since OnSpeedUp
        // checked it and the alliance can have changed or gone meanwhile.
        if (Client.AllianceInfo is not { } info)
            return;
        Client.Busy.Send(
            Client.Service.SpeedUpUpgrade(
                new SpeedUpUpgradeRequestParams(info.Alliance.AllianceId, Config?.SpeedUpSeconds ?? 0),
                Guarded<Alliance>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } sped })
                        return;
                    // The ticket goes only once the server has taken the speed-up.
                    if (paidByTicket)
                        EventManager.Trigger<UseSkipItSignal>();
                    // Counted only after the server's success, so a failed request does not use up
                    // one of the speed-ups that SpeedUps allows at this level.
                    Client.Data!.RewardViewedInfo.Count++;
                    Alliances.UpdateAlliance(sped);
                    Refresh();
                })
            )
        );
    }
}
