using Brightmill.Game.Investments.Coins;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Coins pay nothing while held, so a player only trades them: a small stake at the bottom of a band, sold near its
/// top.
/// </summary>
public sealed class CoinStrategy : IAreaStrategy
{
    private const double HighestPlaceToBuy = 0.2;
    private const double LowestPlaceToSell = 0.8;

    // What coins hold stays small beside the balance, so that saving for what earns is hardly slowed.
    private const int StakeDivider = 20;

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) =>
        [("trading", game.Player.Get<CryptoDataController>().MyData.SellProfit)];

    public void TakeFree(PaceGame game)
    {
        var coins = game.Player.Get<CryptoDataController>();
        if (!coins.IsInitialize)
            return;
        foreach ((MyCrypto holding, Crypto coin) in coins.Positions.ToList())
        {
            if (holding.Count > 0 && Markets.PlaceInBand(coin) >= LowestPlaceToSell)
            {
                Markets.OpenPanel(game, view => view.CryptoView);
                Markets.Sell(game, holdings: null, holding);
            }
        }
        BigInteger stake = game.Balance / StakeDivider - coins.GetCurrentValue();
        Crypto? low = coins
            .Records.Where(coin =>
                coin.Offered > 0
                && coin.CurrentPrice <= stake
                && coins.FindHolding(coin.Name) is not { Count: > 0 }
                && Markets.PlaceInBand(coin) <= HighestPlaceToBuy
            )
            .MinBy(Markets.PlaceInBand);
        if (low is null)
            return;
        Markets.OpenPanel(game, view => view.CryptoView);
        Markets.Buy(
            game,
            "market/crypto_market",
            low,
            count: (long)BigInteger.Min(stake / low.CurrentPrice, low.Offered)
        );
    }

    public IEnumerable<Purchase> Offers(PaceGame game) => [];
}
