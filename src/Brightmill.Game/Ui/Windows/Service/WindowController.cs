/*
 * Takes one window through its changes of state. WindowChangeQueue calls ChangeState, which builds
 * the view on first use, notifies observers, shows the view if the state leads to Opened, and
 * starts the animation. When the animation ends, Run calls Finish, which hides the view unless the
 * window is now open, completes the transition and reports the final state. m_Transition marks the
 * change in progress: replacing or clearing it is how a newer change or Abort makes the remaining
 * steps of the older one do nothing.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Animations;
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Game.Ui.Windows.Service;

internal interface IWindowController : IDisposable
{
    bool IsVisible { get; }

    /// <summary>Null until the first change of state.</summary>
    IWindowGraphics? Graphics { get; }

    AnimationTransition ChangeState(string fromState);
    IWindowStateEventsProducer StateEvents { get; }
    IWindowSignalsProducer Signals { get; }
    IAnimatableEntity? GetAnimatableEntity();
    void SetAnimatableEntityFactory(Func<IWindowGraphics, IAnimatableEntity?> factory);

    /// <summary>Hides the view and abandons the running change, telling no observer.</summary>
    void Abort();
}

/// <summary>
/// Moves one window between its states. Feature code is guarded here: an exception in it must not leave the
/// window half-way, with every other window queued behind it.
/// </summary>
internal sealed class WindowController(
    WindowRegistrationNode node,
    IWindowGraphicsWrapper graphicsWrapper,
    IWindowRoutineRunner runner,
    ILogger logger
) : IWindowController
{
    private readonly WindowStateEventsProducer m_StateEvents = new();
    private readonly WindowSignalsProducer m_Signals = new();
    /// <summary>
    /// Filled from the node when the controller is built, so an animation set on the node after
    /// Register has no effect on this window.
    /// </summary>
    private readonly Dictionary<string, IWindowAnimation> m_Animations = new()
    {
        [WindowStates.Opening] = node.OpenAnimation,
        [WindowStates.Closing] = node.CloseAnimation,
        [WindowStates.Revealing] = node.RevealAnimation,
        [WindowStates.Hiding] = node.HideAnimation,
    };

    private IWindowGraphics? m_Graphics;
    private IAnimatableEntity? m_Entity;
    private SignalsTransmitter? m_Transmitter;
    private AnimationTransition? m_Transition;
    private Routine? m_Routine;
    private bool m_IsInitialized;

    public bool IsVisible { get; private set; }
    public IWindowGraphics? Graphics => m_Graphics;
    public IWindowStateEventsProducer StateEvents => m_StateEvents;
    public IWindowSignalsProducer Signals => m_Signals;

    public AnimationTransition ChangeState(string fromState)
    {
        Initialize();
        if (m_Graphics is not { } graphics)
            return Refuse(
                fromState,
                $"Instance of IWindowGraphics can't be null! Window key '{node.WindowKey}'"
            );
        if (!m_Animations.TryGetValue(fromState, out IWindowAnimation? animation))
            return Refuse(fromState, $"Unknown state transition from state: '{fromState}'");

        // The earlier animation stops before the new change takes over m_Transition, so the
        // stopped change reports no final state.
        runner.StopRoutine(m_Routine);
        var transition = new AnimationTransition(this, node.WindowKey, fromState)
        {
            IsValid = true,
            Duration = animation.Duration,
        };
        // Stored before any feature code runs: an observer that causes Abort, for example through
        // OnSceneUnloading, clears it, and the checks below then neither show the view nor start a
        // routine.
        m_Transition = transition;
        if (fromState == WindowStates.Opening)
            Log.Guard(() => node.Configurator?.Configure(graphics));
        Notify(fromState);

        // An observer may have reloaded the scene.
        if (m_Transition == transition && WindowStates.FinalOf(fromState) == WindowStates.Opened)
            SetVisible(true);
        // A change abandoned by an observer is completed here, so that a queue in Wait mode does
        // not hold the next requests back for it.
        if (m_Transition == transition)
            m_Routine = runner.StartRoutine(Run(animation, transition));
        else
            transition.Complete();
        return transition;
    }

    public IAnimatableEntity? GetAnimatableEntity()
    {
        Initialize();
        return m_Entity;
    }

    /// <summary>
    /// Takes effect only before the first ChangeState or GetAnimatableEntity, because Initialize
    /// calls the factory once.
    /// </summary>
    public void SetAnimatableEntityFactory(Func<IWindowGraphics, IAnimatableEntity?> factory) =>
        node.CreateAnimatableEntityFunc = factory;

    public void Abort()
    {
        runner.StopRoutine(m_Routine);
        m_Transition = null;
        if (IsVisible)
            SetVisible(false);
    }

    public void Dispose()
    {
        // Null when the view was never built or has no SignalEvents, since the null-conditional
        // call in Initialize then skips the assignment as well.
        if (m_Transmitter is not null)
            m_Graphics?.SignalEvents?.Detach(m_Transmitter);
    }

    /// <summary>Does nothing when the transition has ended or a later one has replaced it.</summary>
    public void Finish(AnimationTransition transition)
    {
        if (m_Transition != transition)
            return;
        runner.StopRoutine(m_Routine);
        // Cleared before Complete and the observers run, so a second Finish for the same
        // transition returns at the check above.
        m_Transition = null;
        string finalState = WindowStates.FinalOf(transition.FromState)!;
        // A leaving window is hidden after its animation, while ChangeState shows an arriving one
        // before its animation, so that both animations can be seen.
        if (finalState != WindowStates.Opened)
            SetVisible(false);
        transition.Complete();
        Notify(finalState);
    }

    private IEnumerator Run(IWindowAnimation animation, AnimationTransition transition)
    {
        yield return animation.Animate();
        Finish(transition);
    }

    private void Initialize()
    {
        if (m_IsInitialized)
            return;
        // Set before the work, so a wrapper that returns null is asked just once and later changes
        // of state are refused.
        m_IsInitialized = true;
        m_Graphics = graphicsWrapper.Get();
        if (m_Graphics is null)
            return;
        m_Graphics.SetActive(false);
        m_Entity = node.CreateAnimatableEntityFunc(m_Graphics);
        foreach (IWindowAnimation animation in m_Animations.Values)
            animation.SetAnimatableEntity(m_Entity);
        m_Graphics.SignalEvents?.Attach(m_Transmitter = new SignalsTransmitter(node.WindowKey, m_Signals));
    }

    private void SetVisible(bool isVisible)
    {
        // Set outside the guard, so the queue's test for skipping a reveal reads the requested
        // visibility even if SetActive throws.
        IsVisible = isVisible;
        Log.Guard(() => m_Graphics?.SetActive(isVisible));
    }

    private void Notify(string state) =>
        Log.Guard(() => m_StateEvents.NotifyOnStateChanged(node.WindowKey, state));

    private AnimationTransition Refuse(string state, string reason)
    {
        logger.Log(LogKind.Error, reason);
        // IsValid is not set here, which makes the queue log the refusal and go on to the next
        // request.
        return new AnimationTransition(this, node.WindowKey, state);
    }
}
