using Brightmill.Game.Framework.Container;
using Brightmill.Game.Framework.Signals;
using Brightmill.Game.Framework.Startup;
using Brightmill.Game.Ui.Localization;

namespace Brightmill.Headless;

public sealed partial class Player
{
    /// <summary>Whether the active scene is the core scene and has finished starting.</summary>
    public bool IsCoreLoaded { get; private set; }

    private void WatchCoreLoad()
    {
        IsCoreLoaded = false;
        App.Scenes.Loaded += scene =>
        {
            IsCoreLoaded = false;
            if (scene.Name == SceneController.CoreSceneName)
                scene.Listen<CoreLoadedSignal>(() => IsCoreLoaded = true);
        };
    }

    private static T Bean<T>() => ApplicationContext.Current.GetBean<T>();

    private string? Translate(string key)
    {
        App.MakeCurrent();
        return
            TranslationManager.Translate(key, TranslationManager.FindTag(key), out string text) && text != ""
            ? text
            : null;
    }
}
