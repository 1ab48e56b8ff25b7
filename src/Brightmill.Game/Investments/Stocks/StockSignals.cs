namespace Brightmill.Game.Investments.Stocks;

public sealed record StockBuyEntity(Stock Stock, long Value);

public sealed record StockSoldEntity(Stock Stock, long Value, MyStock? MyStock);

/// <summary>The holdings at current prices, their dividends per three hours, and the holdings at book prices.</summary>
public sealed record IncomeUpdateEntity(
    BigInteger StockPortfolio,
    BigInteger DividendPerDelay,
    BigInteger LastPortfolioCost
);

public sealed class StockMarketOpenSignal;

public sealed class MyStockOpenSignal;

/// <summary>Opens the window of the <see cref="Stock"/> it carries.</summary>
public sealed class CurrentStockWindowSignal;

/// <summary>Carries a <see cref="Stock"/>.</summary>
public sealed class StockBuyWindowOpenSignal;

/// <summary>Carries a <see cref="StockBuyEntity"/>.</summary>
public sealed class StockBuySignal;

/// <summary>Opens the window of the <see cref="MyStock"/> it carries.</summary>
public sealed class CurrentStockSoldWindowSignal;

/// <summary>Carries a <see cref="MyStock"/>.</summary>
public sealed class StockSoldWindowOpenSignal;

/// <summary>Carries a <see cref="StockSoldEntity"/>.</summary>
public sealed class StockSoldSignal;

/// <summary>Asks for an <see cref="IncomeUpdateSignal"/>.</summary>
public sealed class RecalculateStockPortfolioSignal;

/// <summary>Carries an <see cref="IncomeUpdateEntity"/>.</summary>
public sealed class IncomeUpdateSignal;
