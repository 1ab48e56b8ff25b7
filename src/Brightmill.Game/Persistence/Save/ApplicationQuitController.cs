namespace Brightmill.Game.Persistence.Save;

/// <summary>Turns focus changes into signals and the exit save. Quitting arrives as a loss of focus.</summary>
[SceneBean]
public sealed class ApplicationQuitController : Node
{
    // Empty until the scene's beans have been filled.
    [Inject]
    private readonly IDataManager? m_DataManager = null;

    [Inject]
    private readonly IEventManager? m_EventManager = null;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            // A scene on its way out has lost its windows already; the next one catches up as it starts.
            if (!Application.Current.Scenes.IsLoading)
                m_EventManager?.TriggerEvent<GetFocusSignal>();
            return;
        }
        Log.Guard(() => m_EventManager?.TriggerEvent<LostFocusSignal>());
        if (m_DataManager is null)
            return;
        Log.Info("DataManager >>> saving on Quit");
        m_DataManager.SaveByExit();
    }
}
