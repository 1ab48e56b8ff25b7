using System.Reflection;
using System.Runtime.CompilerServices;
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Framework.Container;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Scenes;
using Brightmill.Game.Ui.Art;
using Brightmill.Game.Ui.Kit;
using Brightmill.Game.Ui.Localization;
using Brightmill.Game.Ui.Localization.Tables;
using Brightmill.Game.Ui.Sound;
using Material.Icons;

namespace Brightmill.Game;

/// <summary>Turns a bare application into the game.</summary>
public static class BrightmillGame
{
    public const string Title = "Brightmill";

    /// <summary>
    /// Has a spare core build what the start needs soon and can build without an application, while the window
    /// opens: the art recipes, the views, the icons' data, the container's classes, the stored type names, the
    /// languages, and how the replies and the tables that the start reads are read. What is not ready when the
    /// start needs it is finished or waited for there.
    /// </summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            Assembly game = typeof(BrightmillGame).Assembly;
            try
            {
                // The views first: the main thread lists them as soon as its window is open.
                ViewTemplate.FindAll(game);
                RuntimeHelpers.RunClassConstructor(typeof(ArtLibrary).TypeHandle);
                ArtRecipe.Prepare();
                RuntimeHelpers.RunClassConstructor(typeof(MaterialIconDataProvider).TypeHandle);
                BeanClass.Prepare(game);
                RuntimeHelpers.RunClassConstructor(typeof(StoredTypeBinder).TypeHandle);
                RuntimeHelpers.RunClassConstructor(typeof(LanguageConvertor).TypeHandle);
                // In the order that the start first reads them.
                TranslationManager.Prepare();
                WireJson.Prepare(game);
                StartTables.Prepare(game);
                BusinessTables.Prepare(game);
                // Where each icon's data lies, which the first frame of the core scene would otherwise read.
                IconPaths.Prepare();
            }
            // Thrown again, and reported, where the start uses them.
            catch (Exception) { }
        });

    /// <summary>Adds the content and the scenes. Until <see cref="Start"/>, a test may replace any of them.</summary>
    public static void Install(Application application)
    {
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
