using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Framework.Signals;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Headless;

/// <summary>
/// Months of progress in a moment: ten businesses, and some of every share, coin and property, with the first
/// session's guidance behind it.
/// </summary>
public static class LateGame
{
    private const int BusinessCount = 10;
    private const int ClickerLevel = 25;

    private static readonly string[] s_StarterTasks =
    [
        QuestsConstants.UpgradeClicker,
        QuestsConstants.BuyBusiness,
        QuestsConstants.BuyStock,
        QuestsConstants.BuyCrypto,
        QuestsConstants.BuyCar,
    ];

    /// <summary>The cents in hand at the end.</summary>
    public static readonly BigInteger Balance = BigInteger.Pow(10, 17);

    /// <summary>A game that has just started on such a save.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        var player = new Player(options);
        var dollars = player.Dollars;
        dollars.Add(Balance);
        FoundBusinesses(player);
        BuyHalfOfEachMarket(player);
        BuyProperties(player.Get<EstateController>().Catalogue);
        player.Saved<ClickerData>().Level = ClickerLevel;
        FinishFirstSteps(player);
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

    private static void FoundBusinesses(Player player)
    {
        // The kinds that only merging founds too, some at stages beyond their tables.
        List<BaseBusiness> offered = [.. player.Get<BusinessController>().Businesses.Values];
        for (int i = 0; i < BusinessCount; i++)
            Found(player, offered[i % offered.Count], level: i + 6);
    }

    /// <summary>A business of that kind, named as the purchase names one: a ready-made name, taken from the pool.</summary>
    internal static void Found(Player player, BaseBusiness kind, int level)
    {
        var names = player.Get<IRenameBusinessController>();
        string category = kind.Category.Name;
        string name = names.GetRandomBusinessName(category);
        names.SetNameInUse(category, name);
        BaseBusiness business = player
            .Get<BusinessController>()
            .Catalogue!.Create(kind.Identity with { DisplayName = name, Level = level })!;
        EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(business);
    }

    /// <summary>
    /// A player this far went through the first session's guidance: the tutorial, and every starter task with
    /// its reward claimed.
    /// </summary>
    private static void FinishFirstSteps(Player player)
    {
        FinishTutorial(player);
        var quests = player.Saved<QuestsData>();
        foreach (string task in s_StarterTasks)
            quests.QuestsMap[task] = new QuestData { IsCompleted = true };
        quests.IsRewardReceived = true;
    }

    /// <summary>
    /// The tutorial done, by a player whom both guides took as new at the first start, as the game's own first
    /// start does.
    /// </summary>
    internal static void FinishTutorial(Player player)
    {
        var tutorial = player.Saved<TutorialData>();
        tutorial.IsNewUser = player.Saved<QuestsData>().IsNewUser = true;
        foreach (ITutorialGroupSteps group in player.App.Scenes.FindAll<ITutorialGroupSteps>())
            Completed(tutorial.Groups, group.Key);
        foreach (ITutorialStep step in player.App.Scenes.FindAll<ITutorialStep>())
            Completed(tutorial.Steps, step.Key);
    }

    private static void Completed(StepsDataDictionary records, string key)
    {
        var record = new TutorialStepData();
        record.Complete();
        records[key] = record;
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
