/*
 * Maps each feature's call to an event name and its parameters. Nearly all go through Send, which
 * refreshes the user properties, copies the pairs into an event and submits it. The names and keys
 * are a contract with the reports and do not always match the method: a factory upgrade goes out
 * as production_upgrade and a transportation upgrade as cargo_upgrade. Keys within one event must
 * differ, because adding a duplicate throws.
 */
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Platform.Analytics;

// Reports are built on these names and keys, odd spellings included.
public sealed partial class AnalyticEvents
{
    /// <summary>
    /// Builds its event directly instead of through Send, so the user properties are not refreshed
    /// first. The time is sent as text in the current culture's general format.
    /// </summary>
    public void SendEventFirstLaunch(DateTime time) =>
        AnalyticMaster.Event("first_launch").Where("time", time.ToString("G")).Submit();

    public void SendGdpr(bool status) => Send("gdpr_request", ("status", status));

    public void SendAdView(string type, string place, string reason) =>
        Send("ad_view", ("type", type), ("ad_place", place), ("ad_reason", reason));

    public void RateUsOpen() => Send("rate_us_open");

    public void SendRate(int rate) => Send("rate_us_close", ("rate", rate));

    public void SendClickUpgrade(int lvl) => Send("click_upgrade", ("lvl", lvl));

    public void SendBusinessBuy(string type, string size) =>
        Send("business_buy", ("type", type), ("size", size));

    public void SendMergeBusinessBuy(string type) => Send("merge_buy", ("type", type));

    public void SendBusinessIncrease(int amount) => Send("number_businesses", ("amount", amount));

    public void SendShopUpgrade(int lvl, string size) => Send("shop_upgrade", ("lvl", lvl), ("size", size));

    public void SendFactoryUpgrade(int lvl, string size) =>
        Send("production_upgrade", ("lvl", lvl), ("size", size));

    /// <summary>
    /// Taxi, transportation and IT upgrades report a size and a total where the other upgrades
    /// report a level, so their events need different handling in a report.
    /// </summary>
    public void SendTaxiUpgrade(int size, int total) =>
        Send("taxi_upgrade", ("size", size), ("total", total));

    public void SendTransportationUpgrade(int size, int total) =>
        Send("cargo_upgrade", ("size", size), ("total", total));

    public void SendBankUpgrade(int lvl) => Send("bank_upgrade", ("lvl", lvl));

    public void SendItUpgrade(int size, int total) => Send("it_upgrade", ("size", size), ("total", total));

    public void SendHoldingUpgrade(int lvl) => Send("holding_upgrade", ("lvl", lvl));

    public void SendMarketplaceUpgrade(int lvl) => Send("marketplace_upgrade", ("lvl", lvl));

    public void SendColonizationOfMarsUpgrade(int lvl) => Send("colonization_of_mars_upgrade", ("lvl", lvl));

    public void SendMiningUpgrade(int lvl) => Send("mining_upgrade", ("lvl", lvl));

    /// <summary>
    /// The type goes out as the enum member's name in lower case, so renaming a member changes the
    /// reported value. The remaining count is sent as text, unlike the numeric amount in
    /// number_businesses.
    /// </summary>
    public void SendSkipItUsed(SkipItType type, int countRemaining) =>
        Send(
            "ticket_use",
            ("type", type.ToString().ToLowerInvariant()),
            ("amount", countRemaining.ToString())
        );

    public void SendJoinAlliance() => Send("join_alliance");

    public void SendCreateAlliance() => Send("create_alliance");

    /// <summary>
    /// Lower-cased independently of the device's culture, so the same type is reported alike
    /// everywhere.
    /// </summary>
    public void SendLeaveAlliance(string type) => Send("leave_alliance", ("type", type.ToLowerInvariant()));

    public void SendStockCompetitionFirstLaunch() => Send("stock_competition_event_first_launch");

    public void SendStockCompetitionOpen(int openCount) =>
        Send("stock_competition_event_launch", ("count", openCount));

    public void SendStockCompetitionEnd(
        int openCount,
        int place,
        BigInteger eventCurrencyPrize,
        BigInteger eventPoints
    ) =>
        Send(
            "stock_competition_event_end",
            ("count", openCount),
            ("place_leaderbord", place),
            ("event_currency", eventCurrencyPrize),
            ("balance", eventPoints)
        );

    /// <summary>
    /// Reports a purchase and does not carry one out; the caller handles the currency.
    /// </summary>
    public void PurchaseEventItem(BigInteger price, string item) =>
        Send("stock_competition_event_currency_spent", ("value", price), ("item", item));
}
