/*
 * Ties each scene name to the Build method that fills it; SceneController supplies two of the
 * names.
 */
namespace Brightmill.Game.Scenes;

public static class GameScenes
{
    public const string First = "StartScene";

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(First, StartScene.Build);
        scenes.Register(SceneController.CoreSceneName, CoreScene.Build);
        scenes.Register(SceneController.MetaSceneName, MetaScene.Build);
    }
}
