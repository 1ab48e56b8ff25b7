/*
 * Puts together the progression part of the scene: it creates the controllers and reward
 * collectors, and places the buttons they drive on the Earn page and the profile. Each button is
 * added to its page first and then passed to its controller's constructor, so the controller holds
 * the same object that is on screen. Controllers reach one another by injection and signals
 * instead of being passed around here.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.Achievements.Views;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Booster;
using Brightmill.Game.Progression.Booster.Views;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.RateUs;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Progression.Rewards.Collectors;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Progression;

public static class ProgressionFeature
{
    /// <summary>The reward pipeline, the shop, the guidance around the Earn page and the achievements.</summary>
    public static void AddProgression(this Scene scene, MainScreen main, EarnPage earn, ProfileView profile)
    {
        scene.Add(new RewardResolver());
        scene.Add(new SkipItRewardCollector());
        scene.Add(new GoldCurrencyRewardCollector());
        scene.Add(new DiamondCurrencyRewardCollector());
        scene.Add(new NoAdsRewardCollector());
        scene.Add(new ClickerViewScreenChecker());
        scene.Add(new RateUsController());

        scene.Add(new BankCardController());
        scene.Add(new BankCardRewardCollector());
        scene.Add(new ProductsController());
        // Add returns the button it was given, and the order of these calls is the order in which
        // the hub receives them: shop, quests, then bonus.
        scene.Add(new ShopController(earn.HubButtons.Add(new HubButton("Icons/Hub/Shop", "store/button"))));
        scene.Add(
            new QuestsController(earn.HubButtons.Add(new HubButton("Icons/Hub/Quests", "quests/button")))
        );

        // The booster gets a panel of its own inside the page's holder, which must already be set
        // and be a Stack, or the cast or the call fails. Both are recorded in the page's anchors
        // before FomoRewardsController is added.
        var booster = new FomoRewardButton();
        var boosterPanel = new Stack { booster };
        ((Stack)earn.Anchors.FomoPanelHolder!).Add(boosterPanel);
        (earn.Anchors.FomoPanel, earn.Anchors.FomoRewardButton) = (boosterPanel, booster);
        scene.Add(new FomoRewardsController());
        scene.Add(
            new DailyBonusController(earn.HubButtons.Add(new HubButton("Icons/Hub/Bonus", "bonus/button")))
        );
        // The alert on the Profile tab starts hidden and is handed to the achievements through
        // SectionsToggles.
        var achievements = profile.Links.Add(new AchievementButton());
        var profileAlert = main[MainTab.Profile].IconSlot.Add(new AvailableAlert().Hidden());
        scene.Add(new AchievementsHandlersController());
        scene.Add(new AchievementsController(achievements, new SectionsToggles(profileAlert)));

        // DailyBonusController has this one injected and waits on it before it switches the
        // calendar on.
        scene.Add(new TutorialController());
        scene.Add(MainScreenTutorial.Build(earn, main));
    }
}
