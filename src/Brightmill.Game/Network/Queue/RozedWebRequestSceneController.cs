/*
 * Starts the request queue's loop when it initialises, and stays alive across scene changes
 * because that loop has no end of its own.
 */
namespace Brightmill.Game.Network.Queue;

/// <summary>Runs the request queue's pump for the whole run.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(RegionLoadPhase), 20)]
[IgnoreOtherStages]
public sealed class RozedWebRequestSceneController : StagedController
{
    [Inject]
    private readonly RozedWebRequestController m_WebRequestController = null!;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        StartRoutine(m_WebRequestController.HandleRequests());
    }
}
