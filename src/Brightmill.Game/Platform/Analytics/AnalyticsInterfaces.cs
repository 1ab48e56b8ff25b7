/*
 * Declares the events the game can report, split into interfaces by feature area, so that a caller
 * can depend on just the group it sends. There is no logic here; the only values are the two ad
 * view names meant for the type argument of SendAdView.
 */
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Platform.Analytics;

public interface IAnalyticsEventsCommon
{
    void SendReportRevenue(
        string adFormat,
        string adPlacement,
        string adUnitIdentifier,
        string countryCode,
        string networkName,
        double revenue,
        string currency
    );
    void SendAdsVeiwed();
    void UpdatePlayerProps(IReadOnlyDictionary<string, object> getUserProperties);
    void SendEventFirstLaunch(DateTime time);
    void SendGdpr(bool status);

    /// <param name="type">One of <see cref="AdViewTypes"/>.</param>
    void SendAdView(string type, string place, string reason);
    void RateUsOpen();
    void SendRate(int rate);
}

/// <summary>
/// These are plain strings, so SendAdView compiles with any other text too; using the constants
/// keeps the reported names alike.
/// </summary>
public static class AdViewTypes
{
    public const string Reward = "reward";
    public const string Interstitial = "inter";
}

public interface IAnalyticsEventsClicker
{
    void SendClickUpgrade(int lvl);
}

/// <summary>
/// The argument lists differ: size is text for purchases, shops and factories but a number for
/// taxi, transportation and IT, where size and total can be swapped without a compile error.
/// </summary>
public interface IAnalyticsEventsBusiness
{
    void SendBusinessBuy(string type, string size);
    void SendMergeBusinessBuy(string type);
    void SendShopUpgrade(int lvl, string size);
    void SendFactoryUpgrade(int lvl, string size);
    void SendTaxiUpgrade(int size, int total);
    void SendTransportationUpgrade(int size, int total);
    void SendBankUpgrade(int lvl);
    void SendItUpgrade(int size, int total);
    void SendHoldingUpgrade(int lvl);
    void SendMarketplaceUpgrade(int lvl);
    void SendColonizationOfMarsUpgrade(int lvl);
    void SendMiningUpgrade(int lvl);
}

public interface IAnalyticsEventsBusinessIncrease
{
    void SendBusinessIncrease(int amount);
}

public interface IAnalyticsEventsSkipIt
{
    void SendSkipItUsed(SkipItType type, int countRemaining);
}

public interface IAllianceAnalyticEvents
{
    void SendJoinAlliance();
    void SendCreateAlliance();
    void SendLeaveAlliance(string type);
}

public interface IAnalyticsEventsStockCompetition
{
    void SendStockCompetitionFirstLaunch();
    void SendStockCompetitionOpen(int openCount);
    /// <summary>
    /// Prize and points are BigInteger, so an implementer must not assume that they fit a long.
    /// </summary>
    void SendStockCompetitionEnd(
        int openCount,
        int place,
        BigInteger eventCurrencyPrize,
        BigInteger eventPoints
    );
    void PurchaseEventItem(BigInteger price, string item);
}
