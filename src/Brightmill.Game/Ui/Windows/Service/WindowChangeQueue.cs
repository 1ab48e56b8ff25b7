using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Ui.Windows.Service;

internal sealed record ChangeStateInfo(
    string WindowKey,
    string State,
    StackOperationInfo? StackOperationInfo = null
);

/// <summary>Runs the windows' changes of state in the order in which they were asked for.</summary>
internal sealed class WindowChangeQueue(
    IReadOnlyDictionary<string, WindowRegistrationNode> registry,
    WindowAnimationInteraction interaction,
    IWindowRoutineRunner runner,
    ILogger logger
)
{
    private readonly List<ChangeStateInfo> m_Requests = [];
    private ChangeStateInfo? m_Starting;
    private AnimationTransition? m_Transition;
    private Routine? m_BackupTimer;
    private bool m_IsBusy;

    public WindowStackEventsProducer StackEvents { get; } = new();

    private static InputRouter Input => Application.Current.Input;

    private bool MustWait =>
        interaction == WindowAnimationInteraction.Wait && m_Transition is { IsCompleted: false };

    /// <summary>Takes all changes of one stack operation together, so that no observer gets between them.</summary>
    public void ChangeStateForWindow(IEnumerable<ChangeStateInfo> changes)
    {
        m_Requests.AddRange(changes);
        Input.IgnoreRepeatedClicks();
        RunNext();
    }

    /// <summary>Forgets the changes that have not begun.</summary>
    public void Discard(Predicate<ChangeStateInfo> match)
    {
        m_Requests.RemoveAll(match);
        Input.IgnoreRepeatedClicks();
        if (m_Starting is not null && match(m_Starting))
            m_Starting = null;
        GuardInput();
    }

    /// <summary>Forgets every change, the running one too.</summary>
    public void Abort()
    {
        Discard(_ => true);
        runner.StopRoutine(m_BackupTimer);
        if (m_Transition is { IsCompleted: false } running)
            running.WindowController.Abort();
        m_Transition = null;
        GuardInput();
    }

    // Busy from the moment a request is taken: what observers ask for meanwhile only joins the queue.
    private void RunNext()
    {
        if (m_IsBusy)
            return;
        m_IsBusy = true;
        while (m_Requests.Count > 0 && !MustWait)
        {
            m_Starting = m_Requests[0];
            m_Requests.RemoveAt(0);
            Log.Guard(Run, m_Starting);
        }
        m_Starting = null;
        m_IsBusy = false;
        GuardInput();
    }

    // A window that has been told to leave stays on screen for a moment, and must not act a second time.
    private void GuardInput() =>
        Input.IsBlocked =
            m_Requests.Count > 0
            || m_Transition is { IsCompleted: false, FromState: WindowStates.Closing or WindowStates.Hiding };

    private void Run(ChangeStateInfo request)
    {
        (string key, string state, StackOperationInfo? stackInfo) = request;
        if (interaction == WindowAnimationInteraction.Break)
            m_Transition?.BreakCurrentAnimation();
        if (!registry.TryGetValue(key, out WindowRegistrationNode? node))
        {
            logger.Log(LogKind.Error, $"Window with key {key} is not registered yet!");
            return;
        }

        if (node.IsForegroundOnOpen && state is WindowStates.Opening or WindowStates.Revealing)
            node.WindowController.GetAnimatableEntity()?.ToForeground();
        if (stackInfo is not null)
            Log.Guard(StackEvents.NotifyOnStackChanged, stackInfo);
        bool wasDiscarded = m_Starting is null;
        if (wasDiscarded || IsSkipped(node, state))
            return;

        AnimationTransition transition = node.WindowController.ChangeState(state);
        if (transition.IsValid)
            Follow(transition);
        else
            logger.Log(
                LogKind.Error,
                $"Can't execute animation transition for window {key} from state {state}! Reason: Transition isn't valid.\nMove to next transition..."
            );
    }

    // A window that entered the stack hidden has never been shown, so it still needs its reveal.
    private static bool IsSkipped(WindowRegistrationNode node, string state) =>
        node.IsRemainVisibleWhenOverlaid
        && (
            state == WindowStates.Hiding
            || (state == WindowStates.Revealing && node.WindowController.IsVisible)
        );

    private void Follow(AnimationTransition transition)
    {
        m_Transition = transition;
        transition.OnTransitionCompleted += RunNext;
        runner.StopRoutine(m_BackupTimer);
        m_BackupTimer = runner.StartRoutine(BreakWhenOverdue(transition));
    }

    private IEnumerator BreakWhenOverdue(AnimationTransition transition)
    {
        yield return Yield.Seconds(transition.Duration);
        // A routine learns of its tween's end a frame later.
        yield return null;
        if (transition.IsCompleted)
            yield break;
        logger.Log(
            LogKind.Error,
            $"Animation transition for window '{transition.WindowKey}' from state '{transition.FromState}' is not completed by duration! Force break the animation to complete the transition!"
        );
        transition.BreakCurrentAnimation();
    }
}
