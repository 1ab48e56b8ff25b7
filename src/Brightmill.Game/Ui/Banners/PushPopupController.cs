using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Ui.Banners.Views;

namespace Brightmill.Game.Ui.Banners;

/// <summary>Shows the requested slide-in banners, one at a time.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class PushPopupController : StagedController
{
    public const string PushPopupKey = "PushPopup";
    public const float SlideDuration = 0.5f;
    public const float PauseDuration = 3;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly PopupCanvas m_PopupCanvas = null!;

    private readonly PushPopupQueue m_Queue = new();
    private PushPopupView m_PushPopupView = null!;
    private Routine? m_QueueRoutine;

    /// <summary>Banners waiting behind the one on screen.</summary>
    public int Queued => m_Queue.Count;

    public void ShowPopup(PushPopupInfo info)
    {
        m_Queue.Add(info);
        StartQueue();
    }

    public void ForceHidePopup() => m_PushPopupView.ForceHide();

    protected override void OnIniting()
    {
        m_PushPopupView = m_AssetLoader.InstantiateSync<PushPopupView>(
            PushPopupKey,
            m_PopupCanvas.GetPushTransform()
        )!;
        m_PushPopupView.Init(SlideDuration, PauseDuration);
        this.Listen<ShowPushPopupSignal, PushPopupInfo>(ShowPopup);
        this.Listen<ForceHidePushPopup>(ForceHidePopup);
    }

    private void StartQueue()
    {
        if (m_QueueRoutine is not { IsDone: false })
            m_QueueRoutine = StartRoutine(ShowQueued());
    }

    private IEnumerator ShowQueued()
    {
        while (m_Queue.Count > 0)
        {
            // At least a frame, so that banners sent together are sorted before the first one shows.
            yield return Yield.While(() => m_PushPopupView.InProgress);
            m_PushPopupView.Show(m_Queue.Dequeue().Object);
        }
    }
}
