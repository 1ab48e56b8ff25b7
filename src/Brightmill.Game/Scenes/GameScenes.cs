namespace Brightmill.Game.Scenes;

public static class GameScenes
{
    public const string First = "StartScene";

    public static void Register(SceneLoader scenes) => scenes.Register(First, _ => { });
}
