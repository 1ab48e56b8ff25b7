/*
 * Photographs loading, the first screen, the core loader and the meta scene, in that order.
 */
namespace Brightmill.Tools.Screens;

public sealed class StartTour : Tour
{
    /// <summary>
    /// Play must begin while the game is still loading; it waits for the core itself once the
    /// progress bar has been photographed past half.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            WaitsForCore = false,
        };

    protected override void Play()
    {
        Player.WaitUntil(() => Player.Find<ProgressBar>().Value > 0.5f);
        Shot("Loading");
        Player.WaitForCore();
        Shot("First screen");
        Player.Get<CoreLoaderController>().SetActiveLoader(true, true);
        Shot("Core loader");
        Player.Get<SceneController>().LoadScene(SceneController.MetaSceneName);
        Player.Wait(1);
        Shot("Meta scene");
        // The scene asks for a live-ops value that only a real host has.
        Player.ExpectError("NotContain");
    }
}
