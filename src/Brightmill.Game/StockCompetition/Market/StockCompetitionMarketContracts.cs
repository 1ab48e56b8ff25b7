using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>The contest's market as the event controller drives it.</summary>
public interface IStockCompetitionStockMarketController
{
    /// <summary>The holdings at current prices, in hundredths of points.</summary>
    BigInteger StockPortfolioCost { get; }

    /// <summary>The holdings at their holding prices.</summary>
    BigInteger LastStockPortfolioCost { get; }

    /// <summary>The holdings' dividend per three hours.</summary>
    BigInteger DividendCost { get; }

    void Init(IStockCompetitionEventConfigsContainer eventConfigs);

    /// <summary>Settles the time away and starts the tick.</summary>
    void StartPointsCalculation();

    void StopPointsCalculation();

    /// <summary>A new event's market: the table's prices, fresh targets and no holdings.</summary>
    void RefreshStockData();
}

public interface IStockCompetitionStockStatus
{
    /// <summary>Some holding has units.</summary>
    bool HasAnyStockInPortfolio { get; }
}

/// <summary>
/// The market's windows, which show the companies and the holdings and send the trades. The market opens and closes
/// them and tells them when prices or holdings change.
/// </summary>
public interface IStockCompetitionStockWindows
{
    /// <summary>The market opens; the windows declare themselves.</summary>
    void Create();

    /// <summary>The market ends with its event.</summary>
    void Release();

    void OpenStockMarketWindow();

    void OpenMyStocksWindow();

    void OpenStockInfoWindow(Stock stock);

    void OpenStockBuyWindow(Stock stock);

    void OpenMyStockWindow(MyStock myStock);

    void OpenStockSellWindow(MyStock myStock);

    /// <summary>After a trade: the holding, company, buy and sell windows.</summary>
    void CloseTradeWindows();

    void CloseMyStocksWindow();

    /// <summary>Prices, holdings or points changed.</summary>
    void UpdateView();
}

/// <summary>The event's progress as the core window shows it, all in hundredths of points.</summary>
/// <param name="TotalValue">The player's score: the points and the portfolio.</param>
/// <param name="DividendPerDelay">The portfolio's dividend per three hours.</param>
public sealed record StockCompetitionEventProgressConfig(
    BigInteger TotalValue,
    BigInteger PointsValue,
    BigInteger StockPortfolioCost,
    BigInteger DividendPerDelay,
    BigInteger LastStockPortfolioCost
);

public sealed class OpenStockCompetitionStockMarketWindowSignal : ISignal;

public sealed class OpenStockCompetitionMyStocksWindowSignal : ISignal;

/// <summary>Carries a <see cref="Stock"/>.</summary>
public sealed class OpenStockCompetitionStockInfoWindowSignal : ISignal<Stock>;

/// <summary>Carries a <see cref="Stock"/>.</summary>
public sealed class OpenStockCompetitionStockBuyWindowSignal : ISignal<Stock>;

/// <summary>Carries a <see cref="MyStock"/>.</summary>
public sealed class OpenStockCompetitionMyStockWindowSignal : ISignal<MyStock>;

/// <summary>Carries a <see cref="MyStock"/>.</summary>
public sealed class OpenStockCompetitionStockSellWindowSignal : ISignal<MyStock>;

/// <summary>Carries a <see cref="StockBuyEntity"/>.</summary>
public sealed class StockCompetitionStockBuySignal : ISignal<StockBuyEntity>;

/// <summary>Carries a <see cref="StockSoldEntity"/>.</summary>
public sealed class StockCompetitionStockSellSignal : ISignal<StockSoldEntity>;

/// <summary>A trade changed the holdings.</summary>
public sealed class StockCompetitionMyStockChangedSignal : ISignal;

/// <summary>The prices took a step.</summary>
public sealed class UpdateStockCompetitionStockMarketSignal : ISignal;
