/*
 * Fills the first scene with the loading screen and the long-lived services: texts and assets,
 * sign-in and ads, servers, sound and notifications. StartSceneManager then starts them stage by
 * stage, and its gates poll controllers added here, so removing one of those also means changing
 * its gate. The later scenes lean on this one as well, since their managers read the asset loader
 * that is added here.
 */
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Network.Calendar;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Presenter;
using Brightmill.Game.Network.Queue;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.Developer;
using Brightmill.Game.Platform.ForceUpdate;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Platform.Region;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Game.Scenes;

/// <summary>The loading screen, and the services that then stay for the whole run.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new StartSceneManager());
        scene.Add(new RirureController());
        scene.Add(new SceneController());
        scene.Add(new ClockMarkController());

        // Texts and assets.
        scene.Add(new LocalizationController());
        // CoreScene adds a LanguageInitializer of its own too, and both scenes' final stages wait
        // for IsLanguageLoaded.
        scene.Add(new LanguageInitializer());
        // Gates in the start, core and meta managers all read IsAllLoaded from this loader, so it
        // has to outlive this scene.
        scene.Add(new AssetLoaderController());
        scene.Add(new AssetBundleController());

        // Sign-in, ads and analytics.
        scene.Add(new AuthenticationServicesInitializer());
        scene.Add(new AdsController());
        scene.Add(new AdsWindowController());
        scene.Add(new BannerController());
        scene.Add(new InterstitialController());
        scene.Add(new AnalyticsController());
        scene.Add(new PlayerCommonController());

        // The servers, and what depends on them.
        scene.Add(new RegionController());
        scene.Add(new RozedWebRequestSceneController());
        scene.Add(new HalvorLiveOpsController());
        scene.Add(new HalvorCalendarController());
        scene.Add(new LiveOpsMainController());
        scene.Add(new SupportMailController());
        scene.Add(new ServerTimeController());
        scene.Add(new ForceUpdateController());
        scene.Add(new RequiredInternetController());
        scene.Add(new FakeAllianceServer());
        scene.Add(new FakeWebRequestSceneController());

        // The device, and the developer area.
        scene.Add(new SoundController());
        scene.Add(new NotificationsController());
        // Made without an overlay here, while CoreScene passes its TestingController a
        // DeveloperOverlay.
        scene.Add(new TestingController());

        // Back to front.
        scene.Add(new MainCanvas(new StartSceneLoadingController()));
        // Follows MainCanvas so that popups lie above the loading screen.
        scene.Add(new PopupCanvas());
    }
}
