/*
 * Carries out the trades that the buy and sell windows request by signal. A purchase first passes
 * TryBuy, which takes the dollars and lowers the supply on offer, and only then is the holding
 * booked. A sale runs through Sell, which pays out, before the holding is reduced. The handlers
 * also send new portfolio figures, and FinishTrade closes the windows and asks for an ad.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Investments;

// The amounts are the trade windows' to check.
public sealed partial class InvestmentsController
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    private void OnStockBuy(StockBuyEntity entity)
    {
        if (TryBuy(entity.Stock, entity.Value))
        {
            m_StockDataController.AddToMyStockData(entity);
            FinishTrade("stock", "buy_stock");
        }
        CheckMyStockButtonState();
        CalculatePortfolio();
    }

    private void OnStockSold(StockSoldEntity entity)
    {
        Sell(m_StockDataController.MyData, entity.Stock, entity.MyStock, entity.Value);
        m_StockDataController.SubToMyStockData(entity);
        CalculatePortfolio();
        FinishTrade("stock", "sell_stock");
    }

    private void OnCryptoBuy(CryptoBuyEntity entity)
    {
        // A refused purchase books nothing and leaves the windows open; the figures below are sent
        // either way.
        if (TryBuy(entity.Crypto, entity.Value))
        {
            m_CryptoDataController.AddToMyCryptoData(entity);
            FinishTrade("crypto", "buy_crypto");
        }
        CalculateCryptoPortfolio();
        UpdateCryptoPanels();
    }

    private void OnCryptoSold(CryptoSoldEntity entity)
    {
        // Sell comes first because it works out the gain from the holding, which the next call
        // reduces.
        Sell(m_CryptoDataController.MyData, entity.Crypto, entity.MyCrypto, entity.Value);
        m_CryptoDataController.SubToMyCryptoData(entity);
        CalculateCryptoPortfolio();
        UpdateCryptoPanels();
        FinishTrade("crypto", "sell_crypto");
    }

    private bool TryBuy(MarketRecord record, long count)
    {
        if (!m_DollarCurrencyController.Spend(record.CostOf(count)))
        {
            Log.Error("you have no money bro");
            return false;
        }
        // With 100 on offer, buying 30 leaves 70; Sell adds the count back.
        record.Offered -= count;
        return true;
    }

    private void Sell<THolding>(
        HoldingsData<THolding> data,
        MarketRecord record,
        THolding? holding,
        long count
    )
        where THolding : MarketHolding
    {
        // Without a holding no money is paid and the supply stays as it is.
        if (holding is null)
            return;
        m_DollarCurrencyController.Add(record.CostOf(count));
        data.SellProfit += holding.GainOf(count, record.CurrentPrice);
        record.Offered += count;
    }

    private void FinishTrade(string place, string reason)
    {
        m_WindowsManager.CloseAll();
        // The ad view is reported when the controller calls back, not when the ad is requested.
        m_InterstitialController.ShorIrurestitial(_ =>
            m_Analytics.SendAdView(AdViewTypes.Interstitial, place, reason)
        );
    }
}
