using Brightmill.Game.Persistence.Bundles;
using Material.Icons;

namespace Brightmill.Samples.Bundles;

/// <summary>Builds a bundle service of its own, and shows a picture from each of a few bundles.</summary>
public sealed class TestBundlesController : Column
{
    public static void BuildScene(Scene scene)
    {
        DemoBundles.Publish(
            Application.Current.Assets,
            ("star", MaterialIconKind.Star, Theme.Boost),
            ("moon", MaterialIconKind.MoonWaningCrescent, Theme.Info),
            ("rocket", MaterialIconKind.RocketLaunch, Theme.Gain)
        );
        // No container here, but the kit's buttons report their clicks on the signal bus.
        new EventManager().Init();
        scene.Add(SampleViews.Page("Bundles")).Add(new TestBundlesController { Gap = Space.Small });
    }

    protected override void OnCreated()
    {
        var service = new AssetBundleMainService(
            isTesting: false,
            CoroutineProvider.Instance,
            new AssetBundleUrlProvider(),
            checkNoConnection: true
        );
        var unloader = new AssetBundleUnloaderService(service);
        Destroyed += service.Dispose;

        Add(new StarController(service, "star"));
        Add(new RestBundleController(service, unloader, "moon"));
        Add(new RestBundleController(service, unloader, "rocket"));
        Add(
            SampleViews.Action(
                "Unload unused",
                () => Log.Info($"Unloaded: [{string.Join(", ", unloader.UnloadBundlesByUsingStrategies())}]")
            )
        );
        Add(new LogView(lines: 8));
    }
}
