/*
 * Gathers the saved achievement data and the live controllers that the handlers read, and looks up
 * owned businesses by name. Both lookups are lazy queries over the portfolio, so the filter runs
 * when a caller enumerates the result.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Progression.Achievements.Handlers;

/// <summary>What the handlers read of the game.</summary>
public sealed record AchievementSources(
    AchievementsData Data,
    DollarCurrencyController Dollars,
    ClickerController Clicker,
    BusinessController Portfolio,
    StockDataController Stocks,
    EstateController Estates
)
{
    /// <summary>
    /// OfType leaves out businesses of other types before names are compared, so a matching name on
    /// another type is skipped rather than failing a cast.
    /// </summary>
    public IEnumerable<T> Owned<T>(string name)
        where T : BaseBusiness =>
        Portfolio.CreatedBusinesses.OfType<T>().Where(business => business.Name == name);

    public IEnumerable<BaseBusiness> Owned(string name) =>
        Portfolio.CreatedBusinesses.Where(business => business.Name == name);
}
