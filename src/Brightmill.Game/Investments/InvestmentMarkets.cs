/*
 * Links the shared market windows to the rest of the game: Feed refreshes them on
 * UpdateInterfaceSignal, and DollarBalance tells a listener that the dollars changed, leaving it
 * to read the sum from Value.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments.Markets;

namespace Brightmill.Game.Investments;

/// <summary>The investments' markets trade in dollars and move on one signal.</summary>
public static class InvestmentMarkets
{
    public static readonly MarketFeed Feed = new(MarketRefresh.On<UpdateInterfaceSignal>(), "card_balance");
}

public sealed class DollarBalance(DollarCurrencyController dollars) : IBalanceSource
{
    public BigInteger Value => dollars.Value;

    public void Listen(Node listener, Action changed) =>
        listener.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => changed());
}
