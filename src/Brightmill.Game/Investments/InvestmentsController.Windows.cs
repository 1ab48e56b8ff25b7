using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Coins.Views;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Stocks.Views;

namespace Brightmill.Game.Investments;

public sealed partial class InvestmentsController
{
    private void CreateStockWindows()
    {
        StockDataController market = m_StockDataController;
        if (!market.IsInitialize)
        {
            Log.Error("[InvestmentsController] problem with stock data, feature is off");
            return;
        }

        OpenOn<StockMarketOpenSignal, StocksTableWindow>(
                "InvestmentStockWindow",
                _ => m_NewAlertController.SetAlertStatusOnClick(StocksAlert)
            )
            .Init(market.Records);
        OpenOn<MyStockOpenSignal, MyStockWindow>("MyStockWindow", view => view.Init(market.Positions));
        OpenOn<CurrentStockWindowSignal, CurrentStockWindow, Stock>(
            "CurrentStockWindow",
            (view, stock) => view.Init(stock)
        );
        OpenOn<StockBuyWindowOpenSignal, StockBuyWindow, Stock>(
            "StockBuyWindow",
            (view, stock) => view.Init(stock, m_DollarBalance)
        );
        OpenOn<CurrentStockSoldWindowSignal, CurrentStockSoldWindow, MyStock>(
            "CurrentStockSoldWindow",
            (view, holding) => view.Init(holding, market.Info[holding.Name])
        );
        OpenOn<StockSoldWindowOpenSignal, StockSoldWindow, MyStock>(
            "StockSoldWindow",
            (view, holding) => view.Init(holding, market.Info[holding.Name], m_DollarBalance)
        );

        this.Listen<StockBuySignal, StockBuyEntity>(OnStockBuy);
        this.Listen<StockSoldSignal, StockSoldEntity>(OnStockSold);
        this.Listen<RecalculateStockPortfolioSignal>(CalculatePortfolio);
    }

    private void CreateCryptoWindows()
    {
        CryptoDataController market = m_CryptoDataController;
        if (!market.IsInitialize)
        {
            Log.Error("[InvestmentsController] problem with crypto data, feature is off");
            return;
        }

        OpenOn<CryptoMarketOpenSignal, CryptosTableWindow>(
                "CryptoListView",
                _ => m_NewAlertController.SetAlertStatusOnClick(CryptoAlert)
            )
            .Init(market.Records);
        OpenOn<CurrentCryptoWindowSignal, CurrentCryptoWindow, Crypto>(
            "BuyCryptoInfoView",
            (view, coin) => view.Init(coin)
        );
        OpenOn<CryptoBuyWindowOpenSignal, CryptoBuyWindow, Crypto>(
            "BuyCryptoView",
            (view, coin) => view.Init(coin, m_DollarBalance)
        );
        OpenOn<CurrentCryptoSoldWindowSignal, CurrentCryptoSoldWindow, MyCrypto>(
            "SellCryptoInfoView",
            (view, holding) => view.Init(holding, market.Info[holding.Name])
        );
        OpenOn<CryptoSoldWindowOpenSignal, CryptoSoldWindow, MyCrypto>(
            "SellCryptoView",
            (view, holding) => view.Init(holding, market.Info[holding.Name], m_DollarBalance)
        );

        this.Listen<CryptoBuySignal, CryptoBuyEntity>(OnCryptoBuy);
        this.Listen<CryptoSoldSignal, CryptoSoldEntity>(OnCryptoSold);
    }

    /// <summary>Declares a list that the signal prepares and opens, and that stays in sight under its sheets.</summary>
    private TView OpenOn<TSignal, TView>(string key, Action<TView> prepare)
        where TSignal : ISignal
        where TView : class, IWindowGraphics
    {
        ManagedWindow<TView> window = this.DeclareWindow<TView>(
            key,
            list => list.SetRemainVisibleWhenOverlaid(true)
        );
        this.Listen<TSignal>(() =>
        {
            prepare(window.View);
            window.Open();
        });
        return window.View;
    }

    private void OpenOn<TSignal, TView, TArg>(string key, Action<TView, TArg> prepare)
        where TSignal : ISignal<TArg>
        where TView : class, IWindowGraphics
    {
        ManagedWindow<TView> window = this.DeclareWindow<TView>(key);
        this.Listen<TSignal, TArg>(argument =>
        {
            prepare(window.View, argument);
            window.Open();
        });
    }
}
