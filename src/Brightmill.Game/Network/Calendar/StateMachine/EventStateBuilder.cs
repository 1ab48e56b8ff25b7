/*
 * Collects one state's transitions and its enter and exit actions through chained calls, until
 * BuildState hands them to the machine builder and returns that builder for the next state.
 */
namespace Brightmill.Game.Network.Calendar.StateMachine;

public sealed class EventStateBuilder(StateMachineBuilder stateMachineBuilder, string eventName)
{
    private readonly List<PredicateTransition<string>> m_PredicateTransitions = [];
    private readonly List<ITransitionStateAction> m_OnEnterStateActions = [];
    private readonly List<ITransitionStateAction> m_OnExitStateActions = [];

    /// <summary>
    /// The list itself, not a copy, and the machine keeps it too: an action added after the build
    /// would still run, whereas transitions are copied when the machine is made.
    /// </summary>
    public IReadOnlyList<ITransitionStateAction> OnEnterStateActions => m_OnEnterStateActions;
    public IReadOnlyList<ITransitionStateAction> OnExitStateActions => m_OnExitStateActions;

    public IReadOnlyList<PredicateTransition<string>> GetPredicateTransitions() => m_PredicateTransitions;

    /// <summary>Transitions are tried in the order in which they were added.</summary>
    public EventStateBuilder AddTransition(string stateTo, ITransitionPredicate predicate) =>
        Add(m_PredicateTransitions, new(eventName, stateTo, predicate));

    public EventStateBuilder AddEnterStateAction(ITransitionStateAction action) =>
        Add(m_OnEnterStateActions, action);

    public EventStateBuilder AddExitStateAction(ITransitionStateAction action) =>
        Add(m_OnExitStateActions, action);

    /// <summary>
    /// The machine builder files this under the state added last, not under eventName, hence the
    /// call before the next AddState.
    /// </summary>
    public StateMachineBuilder BuildState() => stateMachineBuilder.SubmitEventState(this);

    private EventStateBuilder Add<T>(List<T> list, T item)
    {
        list.Add(item);
        return this;
    }
}
