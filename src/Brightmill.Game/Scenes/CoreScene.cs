/*
 * Fills the core scene in one pass: controllers first, then the main screen and its pages, then
 * the canvases that show them. One MainScreen is made and handed to the calls that hang pages or
 * notices on it, and only near the end does MainCanvas take it. The views shared between
 * controllers are local variables, so their declarations have to stay ahead of the calls that use
 * them. CoreSceneManager, added first, lists the stages in which the controllers start. Every
 * object added here is new on each build, so a value that must survive a rebuild cannot live only
 * in one of them.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Businesses.Merging;
using Brightmill.Game.Economy;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Investments;
using Brightmill.Game.Items;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.WindowPresentation;
using Brightmill.Game.Offers;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Persistence.Save.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.Developer;
using Brightmill.Game.Platform.Developer.Views;
using Brightmill.Game.Platform.Haptics;
using Brightmill.Game.Platform.Profile;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Game.Platform.ProgressReset;
using Brightmill.Game.Platform.Settings;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.Support;
using Brightmill.Game.Progression;
using Brightmill.Game.Progression.Tutorial.Views;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Help;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Scenes;

/// <summary>The game itself. It is built anew after a progress reset, a language change or a cloud restore.</summary>
public static class CoreScene
{
    // [Stage] decides when a controller starts; the order here breaks its ties and orders the focus notices.
    public static void Build(Scene scene)
    {
        // Runs before anything below is constructed, so that controllers and views which read
        // texts in their constructors find the saved language already adopted.
        LanguageInitializer.AdoptSavedLanguage();

        scene.Add(new CoreSceneManager());
        scene.Add(new RirureSecondaryController());
        scene.Add(new ClockMarkController());

        // Language.
        scene.Add(new LanguageInitializer());
        scene.Add(new LanguageChangeController());

        // Scene services.
        scene.Add(new ApplicationQuitObserver());
        scene.Add(new DispatcherSceneController());
        scene.Add(new IconController());
        scene.Add(new ApplicationQuitController());

        // The cloud save and starting over.
        scene.Add(new SaveConflictResolver());
        scene.Add(new AuthenticationSystemController());
        scene.Add(new ProgressResetController());

        // Ads and tickets.
        scene.Add(new AdsWindowController());
        scene.Add(new AdsCheckController());
        scene.Add(new SkipItController());

        // Windows and banners that come unasked, and help.
        scene.Add(new WindowPresentationController());
        scene.Add(new RequiredInternetController());
        scene.Add(new PushPopupController());
        scene.Add(new UnreadSaveNotice());
        scene.Add(new ClockNotice());
        scene.Add(new InfoWindowController());

        // Settings.
        scene.Add(new HapticController());
        scene.Add(new SupportController());
        scene.Add(new SettingsController());

        // The pages, each with its controllers.
        var main = new MainScreen();
        // Made ahead of its page because AddProgression needs it too; ProfileController later
        // receives the page made from this same instance.
        var profile = new ProfileView();
        // The result feeds both AddProgression and AddOffers, so the economy has to be added
        // before either.
        var earn = scene.AddEconomy(main);
        scene.AddPortfolio(main);
        scene.AddInvestments(main);
        scene.AddMerging();
        scene.AddItems(main);
        scene.AddProgression(main, earn, profile);
        scene.AddOffers(earn);
        scene.AddStockCompetition();
        scene.Add(new AllianceController());
        scene.Add(new AllianceBotController());
        scene.Add(new ProfileController(main.AddPage(MainTab.Profile, profile)));
        scene.Add(new SaveProblemController(main.Notices.Add(new SaveProblemNotice())));

        // One overlay for two users: TestingController works on the instance that MainCanvas
        // shows, so a second one made for either would leave them apart.
        var developer = new DeveloperOverlay();
        scene.Add(new TestingController(developer));

        // Back to front.
        scene.Add(new MainCanvas(main, developer));
        scene.Add(new PopupCanvas());
        // Comes after the other two canvases so that its shadow and lifted controls lie over both.
        // Its start is set apart from this, by its own attribute: order -10 in CoreSceneInitPhase.
        scene.Add(new TutorialCanvas());
        scene.Add(new CoreLoaderController());
    }
}
