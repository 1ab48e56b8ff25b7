using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Scenes;

/// <summary>The loading screen, and the services that then stay for the whole run.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new StartSceneManager());
        scene.Add(new RirureController());
        scene.Add(new SceneController());

        // Back to front.
        scene.Add(new MainCanvas());
        scene.Add(new PopupCanvas());
    }
}
