using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Staged;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>
/// Founds the kinds that climb a table of levels, and upgrades them and the merged kinds' stages, shortening a long wait
/// with a ticket or an ad.
/// </summary>
public sealed class LevelBusinessStrategy : IBusinessKindStrategy
{
    private static readonly string[] s_StageButtons =
    [
        "marketplace/investments",
        "venture_investor/investments",
        "colonization_mars/investments",
    ];

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game) => [];

    public bool IsGrown(BaseBusiness business) => business is ILevelBusiness { IsMaxLevel: true };

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        BusinessController portfolio = Portfolio.Of(game);
        foreach (BaseBusiness kind in portfolio.Businesses.Values)
        {
            if (
                kind is ILevelBusiness prototype
                && !kind.Category.IsHidden
                && Portfolio.Founding(game, kind, Ladder(prototype)) is { } founding
            )
                yield return founding;
        }
        foreach (BaseBusiness business in portfolio.CreatedBusinesses)
        {
            if (business is ILevelBusiness { IsMaxLevel: false } owned)
                yield return Upgrading(game, business, owned);
        }
    }

    private static IEnumerable<(BigInteger Cost, BigInteger Profit, double Hours)> Ladder(ILevelBusiness kind)
    {
        double hours = 0;
        foreach (BusinessLevel level in kind.Levels)
        {
            yield return (level.Capitalization, level.Profit, hours);
            hours += level.UpgradeTime / 3600.0;
        }
    }

    /// <summary>The next upgrade; while one runs, the one after it, which saving can already go towards.</summary>
    private static Purchase Upgrading(PaceGame game, BaseBusiness business, ILevelBusiness owned)
    {
        BusinessLevel level = owned.CurrentLevel;
        double readyIn = 0;
        int from = business.Level;
        if (owned.Upgrade.IsRunning)
        {
            // One that is due ends at the next second's update.
            readyIn = Math.Max(1, owned.Upgrade.SecondsLeft) / 3600.0;
            if (from < owned.Levels.Count - 1)
                level = owned.Levels[from++];
        }
        return new Purchase(
            $"upgrade {business.Name} to level {from + 1}",
            level.UpgradePrice,
            owned.Upgrade.IsRunning && from == business.Level ? 0 : level.ProfitGain,
            _ => Upgrade(game, business, owned),
            DelayHours: level.UpgradeTime / 3600.0,
            ReadyInHours: readyIn
        );
    }

    public static void Upgrade(PaceGame game, BaseBusiness business, ILevelBusiness owned)
    {
        if (owned.Upgrade.IsRunning || game.Balance < owned.CurrentLevel.UpgradePrice)
            return;
        Portfolio.Open(game, business);
        if (business is IStagedBusiness)
        {
            // A stage's button is captioned after its kind, and its wait can only be shortened.
            game.Player.Press(
                s_StageButtons.FirstOrDefault(game.IsOffered)
                    ?? throw new PlayerException($"{business.Name} offers no stage to buy.")
            );
            Portfolio.SkipLongUpgrade(game, business, owned.Upgrade, "upgrade_speed_up");
        }
        else
        {
            game.Player.Press("business_upgrade");
            Portfolio.SkipLongUpgrade(game, business, owned.Upgrade);
        }
        game.CloseWindows();
    }
}
