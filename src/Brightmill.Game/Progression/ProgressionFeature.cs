using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Rewards.Collectors;
using Brightmill.Game.Progression.Shop;

namespace Brightmill.Game.Progression;

public static class ProgressionFeature
{
    /// <summary>The reward pipeline, the shop and the guidance around the Earn page.</summary>
    public static void AddProgression(this Scene scene, EarnPage earn)
    {
        scene.Add(new RewardResolver());
        scene.Add(new SkipItRewardCollector());
        scene.Add(new GoldCurrencyRewardCollector());
        scene.Add(new DiamondCurrencyRewardCollector());
        scene.Add(new NoAdsRewardCollector());
        scene.Add(new ClickerViewScreenChecker());

        scene.Add(new BankCardController());
        scene.Add(new BankCardRewardCollector());
        scene.Add(new ProductsController());
        scene.Add(new ShopController(earn.HubButtons.Add(new HubButton("Icons/Hub/Shop", "store/button"))));
        scene.Add(
            new QuestsController(earn.HubButtons.Add(new HubButton("Icons/Hub/Quests", "quests/button")))
        );
    }
}
