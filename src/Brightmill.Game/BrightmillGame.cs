using System.Runtime.CompilerServices;
using Brightmill.Game.Content;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Scenes;
using Brightmill.Game.Ui.Art;
using Brightmill.Game.Ui.Sound;
using Material.Icons;

namespace Brightmill.Game;

/// <summary>Turns a bare application into the game.</summary>
public static class BrightmillGame
{
    public const string Title = "Brightmill";

    /// <summary>Adds the content and the scenes. Until <see cref="Start"/>, a test may replace any of them.</summary>
    public static void Install(Application application)
    {
        // The first icon would load the icons' large assembly and data on the main thread: a spare core does it now.
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(MaterialIconDataProvider).TypeHandle));
        PackagedContent.AddTo(application.Assets);
        PackagedBundles.AddTo(application.Assets);
        SoundLibrary.AddTo(application.Assets);
        ArtLibrary.AddTo(application.Assets);
        application.Display.Background = Theme.Background;
        LocalServer.AddTo(application.Http);
        application.Assets.AddViews(typeof(BrightmillGame).Assembly);
        GameScenes.Register(application.Scenes);
    }

    public static void Start(Application application) => application.Scenes.Load(GameScenes.First);
}
