/*
 * Works out what the investments are worth and passes the figures to the views. The getters ask
 * the stock and coin controllers at each call and keep no sums here. The portfolio totals go out
 * by signal, while the coin list and the stock button are set on the view directly, so code that
 * changes a holding has to call these methods again.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Investments;

// Every sum is in cents.
public sealed partial class InvestmentsController
{
    /// <summary>
    /// Dividend counts ten-thousandths of the cost: 50,000 cents of stock at a Dividend of 200
    /// bring 50,000 * 200 / 10,000 = 1,000 cents. The product comes first because 200 / 10,000
    /// alone would be cut to 0.
    /// </summary>
    private const int DividendScale = 10_000;

    public bool HasAnyStock => m_StockDataController.HasPositions;

    public BigInteger GetAllStockCost() => m_StockDataController.GetCurrentValue();

    public BigInteger GetAllCryptoCost() => m_CryptoDataController.GetCurrentValue();

    public BigInteger GetAllStockBought() => m_StockDataController.GetBookValue();

    public BigInteger GetAllCryptoBought() => m_CryptoDataController.GetBookValue();

    /// <summary>The dividends of three hours at current prices, bonuses included.</summary>
    public BigInteger GetAllStockDividendCost() =>
        m_StockDataController.ApplyDividendMultiplier(
            m_StockDataController.Sum(
                (holding, stock) => stock.CostOf(holding.Count) * stock.Dividend / DividendScale
            )
        );

    /// <summary>All dividends paid so far.</summary>
    public BigInteger GetStockIncome() => m_StockDataController.MyData.Income;

    /// <summary>
    /// Sell adds the gain of a sale here, so coins or shares still held do not count.
    /// </summary>
    public BigInteger GetSellProfit() => m_StockDataController.MyData.SellProfit;

    public BigInteger GetCryptoSellProfit() => m_CryptoDataController.MyData.SellProfit;

    /// <summary>How many companies the player has bought out.</summary>
    public int GetCountYoursCompanies() =>
        m_StockDataController.Records.Count(stock => stock.StockCount <= 0);

    private void CalculatePortfolio()
    {
        // The dividend figure covers three hours; GetProfitPerHour divides the same sum by
        // DividendHours.
        var figures = new IncomeUpdateEntity(
            GetAllStockCost(),
            GetAllStockDividendCost(),
            GetAllStockBought()
        );
        Log.Debug(
            $"[InvestmentsController] CalculatePortfolio - StockCost: {figures.StockPortfolio}, DividendCost: {figures.DividendPerDelay}, BoughtCost: {figures.LastPortfolioCost}"
        );
        EventManager.Trigger<IncomeUpdateSignal, IncomeUpdateEntity>(figures);
    }

    private void CalculateCryptoPortfolio() =>
        EventManager.Trigger<CryptoIncomeUpdateSignal, CryptoIncomeUpdateEntity>(
            new(GetAllCryptoCost(), GetAllCryptoBought())
        );

    private void UpdateCryptoPanels() =>
        m_InvestmentView.CryptoView.SetCryptos(m_CryptoDataController.Positions);

    private void CheckMyStockButtonState()
    {
        if (HasAnyStock)
            m_InvestmentView.UnlockMyStockButton();
        else
            m_InvestmentView.LockMyStockButton();
    }
}
