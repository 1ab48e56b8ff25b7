using Brightmill.Game.Economy;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Investments;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.WindowPresentation;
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
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Help;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Game.Scenes;

/// <summary>The game itself. It is built anew after a progress reset, a language change or a cloud restore.</summary>
public static class CoreScene
{
    public static void Build(Scene scene)
    {
        LanguageInitializer.AdoptSavedLanguage();

        scene.Add(new CoreSceneManager());
        scene.Add(new RirureSecondaryController());
        scene.Add(new LanguageInitializer());
        scene.Add(new LanguageChangeController());
        scene.Add(new ApplicationQuitObserver());
        scene.Add(new DispatcherSceneController());
        scene.Add(new IconController());
        scene.Add(new ApplicationQuitController());
        scene.Add(new SaveConflictResolver());
        scene.Add(new AuthenticationSystemController());
        scene.Add(new ProgressResetController());
        scene.Add(new AdsWindowController());
        scene.Add(new AdsCheckController());
        scene.Add(new SkipItController());
        scene.Add(new WindowPresentationController());
        scene.Add(new RequiredInternetController());
        scene.Add(new PushPopupController());
        scene.Add(new InfoWindowController());
        scene.Add(new HapticController());
        scene.Add(new SupportController());
        scene.Add(new SettingsController());

        // Back to front.
        var main = new MainScreen();
        scene.AddEconomy(main);
        scene.AddPortfolio(main);
        scene.Add(new ProfileController(main.AddPage(MainTab.Profile, new ProfileView())));
        var developer = new DeveloperOverlay();
        scene.Add(new TestingController(developer));
        scene.AddInvestments(main);
        scene.Add(new MainCanvas(main, developer));
        scene.Add(new PopupCanvas());
        scene.Add(new CoreLoaderController());
    }
}
