using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Scenes;

/// <summary>The game itself. It is built anew after a progress reset, a language change or a cloud restore.</summary>
public static class CoreScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new CoreSceneManager());
        scene.Add(new RirureSecondaryController());

        // Back to front.
        scene.Add(new MainCanvas());
        scene.Add(new PopupCanvas());
        scene.Add(new CoreLoaderController());
    }
}
