/*
 * Subscribes to the presenter's fetch event in Initing, keeps the latest result in a flag and logs
 * it, and unsubscribes on destruction. It starts no fetch itself, and its other two start steps do
 * nothing but report success.
 */
namespace Brightmill.Game.Network.LiveOps.Presenter;

/// <summary>Notes how a fetch of the presenter ended, should anything ask for one during the start.</summary>
[SceneBean]
[Stage(typeof(LiveOpsLoadPhase), 0)]
public sealed class LiveOpsMainController : Node, IControlEntity
{
    private static readonly OperationStatus s_Status = new(Operation.Success, Operation.Async, false);

    [Inject]
    private readonly ILiveOpsPresenter m_LiveOpsPresenter = null!;

    /// <summary>Null before <see cref="Initing"/>.</summary>
    public bool? IsLiveOpsUpdatedOnce { get; private set; }

    public OperationStatus PreInit() => s_Status;

    public OperationStatus Initing()
    {
        // Set before subscribing, so that it cannot overwrite a reported result. From here on,
        // false means either no report yet or a failed last one.
        IsLiveOpsUpdatedOnce = false;
        m_LiveOpsPresenter.OnReceiveLiveOpsInfoFromServer += OnUpdated;
        return s_Status;
    }

    public OperationStatus PostInit() => s_Status;

    protected override void OnDestroyed()
    {
        // The flag is non-null only once Initing has run, so it also tells whether there is a
        // subscription to remove.
        if (IsLiveOpsUpdatedOnce is not null)
            m_LiveOpsPresenter.OnReceiveLiveOpsInfoFromServer -= OnUpdated;
    }

    private void OnUpdated(bool result)
    {
        IsLiveOpsUpdatedOnce = result;
        Log.Info($"liveops update was: {result}");
    }
}
