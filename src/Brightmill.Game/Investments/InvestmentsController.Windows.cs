/*
 * Ties each market's signals to its windows. A window set names the signal and the key for each
 * window; DeclareMarketWindows goes through the set, and the OpenOn methods declare the window and
 * listen for its signal. When the signal comes, the view is prepared with current data and then
 * opened. Trade signals are listened for only after the market's windows have been declared, so
 * the market controllers must be initialised before this runs.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Investments;

public sealed partial class InvestmentsController
{
    /// <summary>
    /// The Alert name must be the one that AddAlert registers, since opening the list uses it to
    /// find the badge. Window keys and signals are all a set holds, so it can be static and shared.
    /// </summary>
    private static readonly MarketWindowSet<Stock, MyStock> s_StockWindows = new()
    {
        Name = "stock",
        Alert = StocksAlert,
        List = WindowOpener.On<StockMarketOpenSignal>("InvestmentStockWindow"),
        Holdings = WindowOpener.On<MyStockOpenSignal>("MyStockWindow"),
        Quote = WindowOpener<Stock>.On<CurrentStockWindowSignal>("CurrentStockWindow"),
        Buy = WindowOpener<Stock>.On<StockBuyWindowOpenSignal>("StockBuyWindow"),
        Holding = WindowOpener<MyStock>.On<CurrentStockSoldWindowSignal>("CurrentStockSoldWindow"),
        Sell = WindowOpener<MyStock>.On<StockSoldWindowOpenSignal>("StockSoldWindow"),
    };

    // There is no list of the coins held: the coin tab shows them.
    private static readonly MarketWindowSet<Crypto, MyCrypto> s_CoinWindows = new()
    {
        Name = "crypto",
        Alert = CryptoAlert,
        List = WindowOpener.On<CryptoMarketOpenSignal>("CryptoListView"),
        Quote = WindowOpener<Crypto>.On<CurrentCryptoWindowSignal>("BuyCryptoInfoView"),
        Buy = WindowOpener<Crypto>.On<CryptoBuyWindowOpenSignal>("BuyCryptoView"),
        Holding = WindowOpener<MyCrypto>.On<CurrentCryptoSoldWindowSignal>("SellCryptoInfoView"),
        Sell = WindowOpener<MyCrypto>.On<CryptoSoldWindowOpenSignal>("SellCryptoView"),
    };

    private void CreateStockWindows()
    {
        if (!DeclareMarketWindows(s_StockWindows, m_StockDataController))
            return;
        // The window only sends the order; these handlers do the trade.
        this.Listen<StockBuySignal, StockBuyEntity>(OnStockBuy);
        this.Listen<StockSoldSignal, StockSoldEntity>(OnStockSold);
        this.Listen<RecalculateStockPortfolioSignal>(CalculatePortfolio);
    }

    private void CreateCryptoWindows()
    {
        if (!DeclareMarketWindows(s_CoinWindows, m_CryptoDataController))
            return;
        this.Listen<CryptoBuySignal, CryptoBuyEntity>(OnCryptoBuy);
        this.Listen<CryptoSoldSignal, CryptoSoldEntity>(OnCryptoSold);
    }

    /// <summary>
    /// A market's windows, each prepared with what its signal carries as it opens; the list is filled once, since
    /// it holds the market's own records. A market that did not start has none, and its trades are not heard.
    /// </summary>
    private bool DeclareMarketWindows<TRecord, THolding>(
        MarketWindowSet<TRecord, THolding> set,
        MarketController<TRecord, THolding> market
    )
        where TRecord : MarketRecord
        where THolding : MarketHolding, new()
    {
        // The flag is read once, here: a market that starts later gets no windows.
        if (!market.IsInitialize)
        {
            Log.Error($"[InvestmentsController] problem with {set.Name} data, feature is off");
            return false;
        }

        // The lambda reads the alert field when the list opens, so it reaches the controller that
        // CreateAlertController puts there after the windows are declared.
        OpenOn<IMarketListWindow<TRecord>>(
                set.List,
                _ => m_NewAlertController.SetAlertStatusOnClick(set.Alert)
            )
            .Wiring(view => view.Init(market.Records));
        // A set may leave Holdings out, as the coins do. Positions are handed over at each
        // opening, so trades made since the last one show.
        if (set.Holdings is { } holdings)
            OpenOn<IHoldingListWindow<TRecord, THolding>>(holdings, view => view.Init(market.Positions));
        OpenOn<QuoteWindow<TRecord>, TRecord>(set.Quote, (view, record) => view.Init(record));
        // The balance source goes along so that the window can follow the dollars while it is
        // open.
        OpenOn<BuyWindow<TRecord>, TRecord>(set.Buy, (view, record) => view.Init(record, m_DollarBalance));
        // The signal carries only the holding, so its market record is looked up by name. That
        // name has to be a key of Info, as there is no fallback.
        OpenOn<HoldingWindow<TRecord, THolding>, THolding>(
            set.Holding,
            (view, holding) => view.Init(holding, market.Info[holding.Name])
        );
        OpenOn<SellWindow<TRecord, THolding>, THolding>(
            set.Sell,
            (view, holding) => view.Init(holding, market.Info[holding.Name], m_DollarBalance)
        );
        return true;
    }

    /// <summary>Declares a list that the signal prepares and opens, and that stays in sight under its sheets.</summary>
    private ManagedWindow<TView> OpenOn<TView>(WindowOpener opener, Action<TView> prepare)
        where TView : class, IWindowGraphics
    {
        ManagedWindow<TView> window = this.DeclareWindow<TView>(
            opener.Key,
            list => list.SetRemainVisibleWhenOverlaid(true)
        );
        // The view is asked for and filled only when the signal arrives, and before Open, so that
        // it does not appear with the data of an earlier opening.
        opener.Listen(
            this,
            () =>
            {
                prepare(window.View);
                window.Open();
            }
        );
        // Returned so that the caller can add one-time set-up, as the market list does with
        // Wiring.
        return window;
    }

    /// <summary>
    /// The variant for windows about a single record or holding: the signal's argument goes to
    /// prepare, and the window is not told to stay visible under others.
    /// </summary>
    private void OpenOn<TView, TArg>(WindowOpener<TArg> opener, Action<TView, TArg> prepare)
        where TView : class, IWindowGraphics
    {
        ManagedWindow<TView> window = this.DeclareWindow<TView>(opener.Key);
        opener.Listen(
            this,
            argument =>
            {
                prepare(window.View, argument);
                window.Open();
            }
        );
    }
}
