using Brightmill.Game.Persistence.Save.Views;

namespace Brightmill.Game.Persistence.Save;

/// <summary>Keeps the notice of failing saves in step with the last save, also across reloads of the scene.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 0)]
public sealed class SaveProblemController(SaveProblemNotice notice) : StagedController
{
    [Inject]
    private readonly MainDataManager m_DataManager = null!;

    protected override void OnIniting()
    {
        notice.Show(m_DataManager.Problem);
        this.Listen<SaveProblemSignal, string?>(notice.Show);
    }
}
