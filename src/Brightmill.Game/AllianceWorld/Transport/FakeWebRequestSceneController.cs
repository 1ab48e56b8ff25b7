/*
 * Keeps itself across scene changes and then starts the routine in which FakeWebRequestController
 * handles its requests, so that the pump outlives the scene it began in.
 */
namespace Brightmill.Game.AllianceWorld.Transport;

/// <summary>Runs the alliance requests' pump for the whole run.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), 52)]
[IgnoreOtherStages]
public sealed class FakeWebRequestSceneController : StagedController
{
    [Inject]
    private readonly FakeWebRequestController m_FakeWebRequestController = null!;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        StartRoutine(m_FakeWebRequestController.HandleRequests());
    }
}
