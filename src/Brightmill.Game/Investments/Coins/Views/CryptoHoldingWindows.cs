/*
 * Covers the selling side of coins: a row opens the holding's window, which leads to the sell
 * window or to buying more. These classes change no money or holdings themselves; they trigger
 * signals that InvestmentsController answers.
 */
using Brightmill.Game.Investments.Markets.Views;

namespace Brightmill.Game.Investments.Coins.Views;

[ViewAsset("CryptoItemBought")]
public sealed class CryptoItemSold : HoldingRow<MyCrypto>
{
    protected override void OpenWindow(MyCrypto holding) =>
        EventManager.Trigger<CurrentCryptoSoldWindowSignal, MyCrypto>(holding);
}

[ViewAsset("SellCryptoInfoView")]
public sealed class CurrentCryptoSoldWindow()
    : HoldingWindow<Crypto, MyCrypto>(hasArrow: true, InvestmentMarkets.Feed)
{
    protected override void SoldWindowOpen(MyCrypto holding) =>
        EventManager.Trigger<CryptoSoldWindowOpenSignal, MyCrypto>(holding);

    protected override void BuyMoreWindowOpen(Crypto record) =>
        EventManager.Trigger<CryptoBuyWindowOpenSignal, Crypto>(record);
}

[ViewAsset("SellCryptoView")]
public sealed class CryptoSoldWindow() : SellWindow<Crypto, MyCrypto>(InvestmentMarkets.Feed)
{
    /// <summary>
    /// The holding travels with the record, because the sale books its gain from it and takes the
    /// coins out of it.
    /// </summary>
    protected override void Send(Crypto record, long amount) =>
        EventManager.Trigger<CryptoSoldSignal, CryptoSoldEntity>(new(record, amount, Holding));
}
