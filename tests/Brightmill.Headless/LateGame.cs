using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Signals;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Headless;

/// <summary>Months of progress in a moment: ten businesses, and some of every share, coin and property.</summary>
public static class LateGame
{
    private const int BusinessCount = 10;
    private const int ClickerLevel = 25;

    /// <summary>The cents in hand at the end.</summary>
    public static readonly BigInteger Balance = BigInteger.Pow(10, 17);

    /// <summary>A game that has just started on such a save.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        var player = new Player(options);
        var dollars = player.Dollars;
        dollars.Add(Balance);
        FoundBusinesses(player.Get<BusinessController>());
        BuyHalfOfEachMarket(player);
        BuyProperties(player.Get<EstateController>().Catalogue);
        player.Saved<ClickerData>().Level = ClickerLevel;
        dollars.Add(Balance - dollars.Value);
        player.Restart();
        if (options?.RunsAchievements == true)
            LetTheGradesGoBy(player);
        return player;
    }

    // The start grades what the game was given above, one banner each; a player this far saw them long ago.
    internal static void LetTheGradesGoBy(Player player)
    {
        var banners = player.Get<PushPopupController>();
        while (banners.Queued > 0)
            player.Wait(1);
        player.Wait(PushPopupController.PauseDuration + 2 * PushPopupController.SlideDuration);
    }

    private static void FoundBusinesses(BusinessController portfolio)
    {
        // The kinds that only merging founds too, some at stages beyond their tables.
        List<BaseBusiness> offered = [.. portfolio.Businesses.Values];
        for (int i = 0; i < BusinessCount; i++)
        {
            BaseBusiness kind = offered[i % offered.Count];
            BusinessIdentity identity = kind.Identity with
            {
                DisplayName = $"Venture {i + 1}",
                Level = i + 6,
            };
            BaseBusiness business = portfolio.Catalogue!.Create(identity)!;
            EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(business);
        }
    }

    private static void BuyHalfOfEachMarket(Player player)
    {
        foreach (Stock stock in player.Get<StockDataController>().Records)
            EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, stock.Offered / 2));
        foreach (Crypto coin in player.Get<CryptoDataController>().Records)
            EventManager.Trigger<CryptoBuySignal, CryptoBuyEntity>(new(coin, coin.Offered / 2));
    }

    /// <summary>With anything from none of their upgrades to all.</summary>
    private static void BuyProperties(EstateCatalogue catalogue)
    {
        foreach ((int i, EstateDto estate) in catalogue.Estates.Values.Index())
        {
            EventManager.Trigger<EstateBuySignal, EstateDto>(estate);
            foreach (EstateUpgradeDto upgrade in estate.Upgrades.Take(i % (estate.Upgrades.Count + 1)))
                EventManager.Trigger<EstateUpgradeSignal, UpgradeBuyEntity>(new(estate, upgrade));
        }
    }
}
