using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>Counts what the businesses earn by category, and takes the boost of all of them and of the best earners for ads.</summary>
public sealed class PortfolioStrategy : IAreaStrategy
{
    // The ads left after these go to the boosts of the other areas.
    private const int BoostedBusinesses = 3;

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) =>
        Portfolio
            .Of(game)
            .CreatedBusinesses.Select(business => (Portfolio.SourceOf(business), business.TotalProfit));

    public void TakeFree(PaceGame game)
    {
        BusinessController portfolio = Portfolio.Of(game);
        if (portfolio.CountBusinesses == 0 || !game.CanTakeReward)
            return;
        if (game.Player.Saved<BusinessesData>().TotalIncomeBoostData.IncomeBoostEndDate <= UnixTime.Now)
        {
            game.GoTo(MainTab.Business);
            if (game.IsOffered("income_boost"))
                game.Reward("boost of all businesses", () => game.Player.Press("income_boost"));
        }
        IEnumerable<BaseBusiness> best = portfolio
            .CreatedBusinesses.OrderByDescending(business => business.ModifiedProfit)
            .Take(BoostedBusinesses)
            .Where(business => business is IBoostableBusiness { BoostStatus: false });
        foreach (BaseBusiness business in best.ToList())
        {
            if (!game.CanTakeReward)
                break;
            Portfolio.Open(game, business);
            // The page's own button lies under the window, out of sight.
            if (game.IsOffered("income_boost"))
                game.Reward($"boost of {business.DisplayName}", () => game.Player.Press("income_boost"));
        }
        game.CloseWindows();
    }

    public IEnumerable<Purchase> Offers(PaceGame game) => [];
}
