using Brightmill.Game.Ui.Localization;

namespace Brightmill.Headless;

public sealed partial class Player
{
    /// <summary>Whether the active scene is the core scene and has finished starting.</summary>
    public bool IsCoreLoaded { get; private set; }

    private void WatchCoreLoad()
    {
        IsCoreLoaded = false;
        App.Scenes.Loaded += scene => IsCoreLoaded = scene.Name == "CoreScene";
    }

    private T Bean<T>() => throw Failure($"The game has no {typeof(T).Name}.");

    private string? Translate(string key)
    {
        App.MakeCurrent();
        return
            TranslationManager.Translate(key, TranslationManager.FindTag(key), out string text) && text != ""
            ? text
            : null;
    }
}
