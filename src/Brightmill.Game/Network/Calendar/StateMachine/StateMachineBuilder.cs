namespace Brightmill.Game.Network.Calendar.StateMachine;

/// <summary>Declares states in order: the first is the start and the last is the final one.</summary>
public sealed class StateMachineBuilder
{
    private readonly List<PairStringPredicateTransitions> m_TransitionTree = [];
    private readonly Dictionary<Type, IConfigFactory> m_ConfigFactories = [];
    private readonly Dictionary<string, IReadOnlyList<ITransitionStateAction>> m_OnEnterStateActions = [];
    private readonly Dictionary<string, IReadOnlyList<ITransitionStateAction>> m_OnExitStateActions = [];
    private readonly List<EventState> m_EventStates = [];

    /// <summary>End the state with <see cref="EventStateBuilder.BuildState"/> before adding the next.</summary>
    public EventStateBuilder AddState(string state)
    {
        m_EventStates.Add(new EventState(state));
        return new EventStateBuilder(this, state);
    }

    /// <exception cref="ArgumentException">A state of that name was submitted before.</exception>
    public StateMachineBuilder SubmitEventState(EventStateBuilder stateBuilder)
    {
        string name = m_EventStates[^1].Name;
        m_OnEnterStateActions.Add(name, stateBuilder.OnEnterStateActions);
        m_OnExitStateActions.Add(name, stateBuilder.OnExitStateActions);
        m_TransitionTree.Add(new(name, stateBuilder.GetPredicateTransitions()));
        return this;
    }

    /// <summary>A guard whose exact class has no factory never fires.</summary>
    public StateMachineBuilder AddConfigFactory(Type predicate, IConfigFactory factory)
    {
        if (!m_ConfigFactories.TryAdd(predicate, factory))
            Log.Error($"predicate: {predicate}'s already added, check your code!");
        return this;
    }

    public EventStateMachine BuildMachine() =>
        new(m_TransitionTree, m_ConfigFactories, m_OnEnterStateActions, m_OnExitStateActions);
}
