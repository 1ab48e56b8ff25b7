/*
 * Covers the buying side of coins: a row in the market table opens the coin's quote window, that
 * one opens the buy window, and the buy window sends the order. The steps are joined only by
 * signals, which InvestmentsController turns into opened windows and trades.
 */
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Coins.Views;

[ViewAsset("CryptoItem")]
public sealed class CryptoMiniView : MarketRow<Crypto>
{
    protected override string Describe(Crypto record) => record.Abbreviation;

    protected override void OpenWindow(Crypto record) =>
        EventManager.Trigger<CurrentCryptoWindowSignal, Crypto>(record);
}

/// <summary>
/// The window set in InvestmentsController opens this view by the same key, so the two must change
/// together.
/// </summary>
[ViewAsset("CryptoListView")]
public sealed class CryptosTableWindow()
    : MarketTableWindow<Crypto, CryptoMiniView>(
        "crypto",
        keepsSorted: false,
        InvestmentMarkets.Feed,
        new BalancePill()
    );

[ViewAsset("BuyCryptoInfoView")]
public sealed class CurrentCryptoWindow : QuoteWindow<Crypto>
{
    public CurrentCryptoWindow()
        : base(hasArrow: true, InvestmentMarkets.Feed)
    {
        Subtitle = LocalizeStub.Localize("market/coin_price");
        AddFigure("market/coins_offered", coin => ViewHelper.UnitsText(coin, coin.CryptoCount));
    }

    protected override void BuyWindowOpen(Crypto record) =>
        EventManager.Trigger<CryptoBuyWindowOpenSignal, Crypto>(record);
}

[ViewAsset("BuyCryptoView")]
public sealed class CryptoBuyWindow() : BuyWindow<Crypto>(InvestmentMarkets.Feed)
{
    /// <summary>
    /// This is only a request: TryBuy takes the money, or refuses.
    /// </summary>
    protected override void Send(Crypto record, long amount) =>
        EventManager.Trigger<CryptoBuySignal, CryptoBuyEntity>(new(record, amount));
}
