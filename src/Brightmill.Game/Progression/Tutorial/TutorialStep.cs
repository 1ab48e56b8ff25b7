/*
 * Takes one step from waiting to complete. Init raises OnReadyStart if the start triggers all
 * hold, or later when one fires and they do. The controller queues the step and calls StartStep,
 * which invokes the start actions and then arms the complete trigger. When that fires, Complete
 * cleans up, runs the complete actions and raises OnCompleteStep, on which the controller moves
 * on. Data must be set before Init, which reads it to see whether the step is still open.
 */
namespace Brightmill.Game.Progression.Tutorial;

/// <summary>
/// One piece of guidance: it waits for its start triggers, shows its start actions, and ends at its complete
/// trigger, which also takes the start actions away.
/// </summary>
[SceneBean(NameBySceneObject = true)]
public sealed class TutorialStep : Node, ITutorialStep
{
    private readonly List<TutorialTrigger> m_StartTriggers = [];
    private readonly List<TutorialAction> m_StartActions = [];
    private readonly List<TutorialAction> m_CompleteActions = [];
    private Func<bool>? m_IsPassedOver;

    public TutorialStep(string key, TutorialGroupSteps? group, TutorialTrigger completeTrigger)
    {
        (Key, Group, CompleteTrigger) = (key, group, completeTrigger);
        Name = key;
        Add(completeTrigger);
    }

    public event Action<ITutorialStep>? OnReadyStart;
    public event Action<ITutorialStep>? OnStartStep;
    public event Action<ITutorialStep>? OnCompleteStep;

    public string Key { get; }
    public ITutorialGroupSteps? Group { get; }
    public TutorialTrigger CompleteTrigger { get; }
    public IReadOnlyList<TutorialTrigger> StartTriggers => m_StartTriggers;
    public bool IsActive { get; private set; }

    public TutorialStepData Data
    {
        get => field ??= new TutorialStepData();
        set;
    }

    public bool IsStarted => Data.IsStarted;
    /// <summary>
    /// A completed group closes its steps, whatever their own records say.
    /// </summary>
    public bool IsComplete => Group is { Data.IsComplete: true } || Data.IsComplete;

    public TutorialStep StartWhen(TutorialTrigger trigger) => Keep(m_StartTriggers, trigger);

    public TutorialStep Show(TutorialAction action) => Keep(m_StartActions, action);

    public TutorialStep Then(TutorialAction action) => Keep(m_CompleteActions, action);

    /// <summary>The step completes as it starts while this holds, such as when what it shows is hidden.</summary>
    public TutorialStep PassOverWhen(Func<bool> condition)
    {
        m_IsPassedOver = condition;
        return this;
    }

    /// <summary>
    /// Matches the exact type, so an action of a derived type is not found.
    /// </summary>
    public T? FindStartAction<T>()
        where T : TutorialAction => m_StartActions.Find(action => action.GetType() == typeof(T)) as T;

    public void Init()
    {
        Group?.AddStep(this);
        IsActive = true;
        // Subscribed first, so that a trigger that fires while the step is set up is heard.
        CompleteTrigger.SubscribeOnComplete(OnCompleteTrigger);
        // Stays true without start triggers, so such a step is ready at once. A trigger that does
        // not hold stops the later checks but not the later Init calls, without which those
        // triggers would not be heard.
        bool isReady = true;
        foreach (TutorialTrigger trigger in m_StartTriggers)
        {
            trigger.SubscribeOnComplete(OnStartTrigger);
            trigger.Init();
            isReady = isReady && trigger.Check();
        }
        if (isReady && !IsComplete)
            OnReadyStart?.Invoke(this);
    }

    public void StartStep()
    {
        if (!IsActive)
        {
            Log.Error("Step [" + Key + "] is not active!");
            return;
        }
        if (Data.IsComplete)
            return;
        OnStartStep?.Invoke(this);
        // Must come before the complete trigger is armed, as OnCompleteTrigger ignores a step that
        // is not started.
        Data.Start();
        if (m_IsPassedOver?.Invoke() == true)
        {
            Complete();
            return;
        }
        foreach (TutorialAction action in m_StartActions)
            action.Invoke();
        // Comes last because ClickHintTutorialTrigger reads the hint that a start action shows,
        // and a trigger may fire inside its Init and complete the step at once.
        CompleteTrigger.Init();
    }

    public void Complete()
    {
        ForceStop();
        foreach (TutorialAction action in m_CompleteActions)
            action.Invoke();
        // Raised once ForceStop has completed the record, because the group counts completed
        // records on this event.
        OnCompleteStep?.Invoke(this);
    }

    /// <summary>
    /// Ends the step without its complete actions or OnCompleteStep, so a direct call does not move
    /// the queue on. Start actions are disposed even if they were not invoked, as after a
    /// pass-over.
    /// </summary>
    public void ForceStop()
    {
        foreach (TutorialTrigger trigger in m_StartTriggers)
        {
            trigger.UnsubscribeOnComplete(OnStartTrigger);
            trigger.Dispose();
        }
        foreach (TutorialAction action in m_StartActions)
            action.Dispose();
        CompleteTrigger.UnsubscribeOnComplete(OnCompleteTrigger);
        CompleteTrigger.Dispose();
        Data.Complete();
    }

    protected override void OnDestroyed()
    {
        if (!IsStarted || IsComplete)
            return;
        foreach (TutorialTrigger trigger in m_StartTriggers)
            trigger.Dispose();
        CompleteTrigger.Dispose();
    }

    private TutorialStep Keep<T>(List<T> list, T node)
        where T : Node
    {
        list.Add(node);
        Add(node);
        return this;
    }

    private void OnStartTrigger()
    {
        // One trigger firing is not enough: with two, the second raises the event only if the
        // first still holds at that moment.
        if (!IsActive || IsComplete || !m_StartTriggers.All(trigger => trigger.Check()))
            return;
        OnReadyStart?.Invoke(this);
    }

    private void OnCompleteTrigger()
    {
        if (Data.IsStarted && !IsComplete)
            Complete();
    }
}
