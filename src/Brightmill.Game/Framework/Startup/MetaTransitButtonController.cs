/*
 * Shows the splash with a play button that loads the core scene. The click handler is attached in
 * Initing, so the button does nothing until the stage's gates have opened.
 */
namespace Brightmill.Game.Framework.Startup;

/// <summary>The meta scene's way into the game.</summary>
[SceneBean]
[Stage(typeof(MetaSceneInitPhase), -30)]
public sealed class MetaTransitButtonController : Stack, IControlEntity
{
    [Inject]
    private readonly SceneController m_SceneController = null!;

    private readonly Button m_Button = Button.Primary("meta_play");

    public MetaTransitButtonController() => Add(new Views.SplashView(m_Button));

    public OperationStatus Initing()
    {
        m_Button.Clicked += () => m_SceneController.LoadScene(SceneController.CoreSceneName);
        return OperationStatus.Done;
    }
}
