namespace Brightmill.Game.Investments.Stocks;

public sealed record StockBuyEntity(Stock Stock, long Value);

public sealed record StockSoldEntity(Stock Stock, long Value, MyStock? MyStock);

/// <summary>The holdings at current prices, their dividends per three hours, and the holdings at book prices.</summary>
public sealed record IncomeUpdateEntity(
    BigInteger StockPortfolio,
    BigInteger DividendPerDelay,
    BigInteger LastPortfolioCost
);

public sealed class StockMarketOpenSignal : ISignal;

public sealed class MyStockOpenSignal : ISignal;

/// <summary>Opens the window of the <see cref="Stock"/> it carries.</summary>
public sealed class CurrentStockWindowSignal : ISignal<Stock>;

/// <summary>Carries a <see cref="Stock"/>.</summary>
public sealed class StockBuyWindowOpenSignal : ISignal<Stock>;

/// <summary>Carries a <see cref="StockBuyEntity"/>.</summary>
public sealed class StockBuySignal : ISignal<StockBuyEntity>;

/// <summary>Opens the window of the <see cref="MyStock"/> it carries.</summary>
public sealed class CurrentStockSoldWindowSignal : ISignal<MyStock>;

/// <summary>Carries a <see cref="MyStock"/>.</summary>
public sealed class StockSoldWindowOpenSignal : ISignal<MyStock>;

/// <summary>Carries a <see cref="StockSoldEntity"/>.</summary>
public sealed class StockSoldSignal : ISignal<StockSoldEntity>;

/// <summary>Asks for an <see cref="IncomeUpdateSignal"/>.</summary>
public sealed class RecalculateStockPortfolioSignal : ISignal;

/// <summary>Carries an <see cref="IncomeUpdateEntity"/>.</summary>
public sealed class IncomeUpdateSignal : ISignal<IncomeUpdateEntity>;

/// <summary>A purchase of shares was booked.</summary>
public sealed class MyStockChangedSignal : ISignal;
