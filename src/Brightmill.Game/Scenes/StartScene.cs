using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.PlayerCommon;

namespace Brightmill.Game.Scenes;

/// <summary>The loading screen, and the services that then stay for the whole run.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new StartSceneManager());
        scene.Add(new RirureController());
        scene.Add(new SceneController());
        scene.Add(new LocalizationController());
        scene.Add(new AssetLoaderController());
        scene.Add(new AuthenticationServicesInitializer());
        scene.Add(new AdsController());
        scene.Add(new AdsWindowController());
        scene.Add(new BannerController());
        scene.Add(new InterstitialController());
        scene.Add(new AnalyticsController());
        scene.Add(new PlayerCommonController());

        // Back to front.
        scene.Add(new MainCanvas(new StartSceneLoadingController()));
        scene.Add(new PopupCanvas());
    }
}
