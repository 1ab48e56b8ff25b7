using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Ui.Banners.Views;

namespace Brightmill.Game.Ui.Banners;

/// <summary>Shows the requested slide-in banners, one at a time.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 120)]
public sealed class PushPopupController : StagedController, IWindowStackObserver
{
    public const string PushPopupKey = "PushPopup";
    public const float SlideDuration = 0.5f;
    public const float PauseDuration = 3;

    /// <summary>
    /// How long a banner that stays until read waits for a screen without windows before it comes: the start's
    /// windows open up to some two seconds after the scene, as their tables and the clock come in.
    /// </summary>
    public const float QuietLead = 3;

    /// <summary>Seconds on a screen without windows after which a banner that stays until read leaves by itself.</summary>
    public const float ReadSeconds = 12;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly PopupCanvas m_PopupCanvas = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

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
        m_PushPopupView.Init(SlideDuration, PauseDuration, ReadSeconds, IsQuiet);
        m_PushPopupView.MadeWay += ShowPopup;
        this.Listen<ShowPushPopupSignal, PushPopupInfo>(ShowPopup);
        this.Listen<ForceHidePushPopup>(ForceHidePopup);
        m_WindowsManager.StackEvents.Attach(this);
    }

    protected override void OnDestroyed() => m_WindowsManager.StackEvents.Detach(this);

    /// <summary>
    /// A window that opens over a banner that stays until read, as one of the start's that comes a moment late,
    /// would hide what it says: it makes way, and comes back once the screen is quiet again.
    /// </summary>
    void IWindowStackObserver.NotifyOnStackChanged(StackOperationInfo info)
    {
        if (!IsQuiet())
            m_PushPopupView.MakeWay();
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
            PushPopupInfo next = m_Queue.Dequeue().Object;
            if (next.StaysUntilRead)
                yield return UntilQuiet();
            m_PushPopupView.Show(next);
        }
    }

    /// <summary>A screen that the player looks at: the windows of the start, the daily bonus's and the offers', are gone.</summary>
    private bool IsQuiet() => m_WindowsManager.WindowsInStackCount == 0;

    // A window that follows another at once leaves the screen quiet for a frame or two, not for the lead.
    private IEnumerator UntilQuiet()
    {
        do
        {
            yield return Yield.Until(IsQuiet);
            yield return Yield.Seconds(QuietLead);
        } while (!IsQuiet());
    }
}
