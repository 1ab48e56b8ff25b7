/*
 * Numbers the declared states from 1, rekeys transitions and actions from names to those numbers,
 * and walks the states from the first. UpdateState follows open transitions until no guard opens
 * or the last state is reached. The state changes only inside that call, so the owner has to
 * repeat it for a changed guard to be noticed. The first state's enter actions do not run at the
 * start, only if a transition leads back to it.
 */
using StateActions = System.Collections.Generic.IReadOnlyList<Brightmill.Game.Network.Calendar.StateMachine.ITransitionStateAction>;

namespace Brightmill.Game.Network.Calendar.StateMachine;

public interface IEventStateMachine
{
    /// <summary>Takes as many transitions as the guards allow.</summary>
    void UpdateState();

    bool IsCompleted();

    /// <summary>States are numbered from 1 in the order of their declaration.</summary>
    int GetCurrentState();
}

/// <summary>The life of a calendar event as states with guarded transitions.</summary>
public sealed class EventStateMachine : IEventStateMachine
{
    /// <summary>
    /// Bounds one UpdateState call, so that guards opening in a circle cannot hang it: the 100th
    /// pass puts the machine in its last state directly, without exit or enter actions.
    /// </summary>
    private const int MaxPasses = 100;

    private readonly Dictionary<string, int> m_NameStateToId = [];
    private readonly Dictionary<int, string> m_IdToState = [];
    private readonly Dictionary<int, List<PredicateTransition<int>>> m_PredicateTransitionsMap = [];
    private readonly IReadOnlyDictionary<Type, IConfigFactory> m_ConfigFactories;
    private readonly Dictionary<int, StateActions> m_OnEnterStateActions;
    private readonly Dictionary<int, StateActions> m_OnExitStateActions;
    /// <summary>
    /// Also the number of states, as numbering starts at 1: three states give 1, 2, 3 and a last
    /// state of 3.
    /// </summary>
    private readonly int m_LastState;
    private int m_CurrentState = 1;

    public EventStateMachine(
        IReadOnlyList<PairStringPredicateTransitions> tree,
        IReadOnlyDictionary<Type, IConfigFactory> configFactories,
        Dictionary<string, StateActions>? onEnterStateActions,
        Dictionary<string, StateActions>? onExitStateActions
    )
    {
        // Every name gets its number before any transition is converted, because a transition may
        // lead to a state declared later; in a single loop it would be dropped as unknown. A
        // repeated name makes Add throw.
        foreach (PairStringPredicateTransitions state in tree)
        {
            m_NameStateToId.Add(state.Key, ++m_LastState);
            m_IdToState.Add(m_LastState, state.Key);
        }
        foreach ((string name, var transitions) in tree)
            m_PredicateTransitionsMap[m_NameStateToId[name]] = [.. Numbered(transitions)];
        m_ConfigFactories = configFactories;
        m_OnEnterStateActions = Numbered(onEnterStateActions, "onEnterStateAction");
        m_OnExitStateActions = Numbered(onExitStateActions, "onExitStateAction");
    }

    public bool IsCompleted() => m_CurrentState == m_LastState;

    public int GetCurrentState() => m_CurrentState;

    public string GetCurrentStateName() => m_IdToState.GetValueOrDefault(m_CurrentState, "");

    public void UpdateState()
    {
        // Each declared state has a list, if only an empty one, so this stops just a machine built
        // without states.
        if (!m_PredicateTransitionsMap.ContainsKey(m_CurrentState))
        {
            Log.Info($"No transition for state {m_CurrentState}");
            return;
        }
        // The last state ends the loop before its guards are asked, so transitions declared on it
        // are not taken.
        for (int pass = 1; !IsCompleted(); pass++)
        {
            // Find stops at the first open guard, so the order of declaration is the priority and
            // later guards are not asked.
            PredicateTransition<int>? open = m_PredicateTransitionsMap[m_CurrentState].Find(IsOpen);
            if (open is not null)
                MoveTo(open.IdTo);
            if (pass == MaxPasses)
            {
                Log.Info("may be cycle in transitions.");
                m_CurrentState = m_LastState;
            }
            if (open is null)
                return;
        }
    }

    private bool IsOpen(PredicateTransition<int> transition)
    {
        // The lookup uses the guard's exact runtime class: a factory registered for a base class
        // or interface is not found, and the transition stays shut. Create is called again for
        // each try.
        Type guard = transition.Predicate.GetType();
        if (!m_ConfigFactories.TryGetValue(guard, out IConfigFactory? factory))
        {
            Log.Info($"No factory for type {guard}");
            return false;
        }
        bool isOpen = transition.Predicate.IsTransit(factory.Create());
        Log.Info($"from state {m_CurrentState} try transit {guard} but it was {isOpen}");
        return isOpen;
    }

    private void MoveTo(int state)
    {
        // Run picks the actions by m_CurrentState, so the assignment must stay between the two
        // calls. Going from 1 to 2 runs the exit actions of 1, then the enter actions of 2. An
        // exit action that throws leaves the machine in the old state.
        Run(m_OnExitStateActions);
        m_CurrentState = state;
        Run(m_OnEnterStateActions);
        Log.Info("transit to " + GetCurrentStateName());
    }

    private void Run(Dictionary<int, StateActions> actions)
    {
        foreach (ITransitionStateAction action in actions.GetValueOrDefault(m_CurrentState, []))
            action.Execute();
    }

    private IEnumerable<PredicateTransition<int>> Numbered(
        IEnumerable<PredicateTransition<string>> transitions
    )
    {
        foreach ((string from, string to, ITransitionPredicate guard) in transitions)
        {
            // A transition to an undeclared name is logged and left out, while the state keeps its
            // others.
            if (m_NameStateToId.TryGetValue(to, out int target))
                yield return new(m_NameStateToId.GetValueOrDefault(from), target, guard);
            else
                Log.Error($"state with name: {to} not exist! Abort creating transition");
        }
    }

    private Dictionary<int, StateActions> Numbered(Dictionary<string, StateActions>? byName, string kind)
    {
        Dictionary<int, StateActions> byNumber = [];
        foreach ((string name, StateActions actions) in byName ?? [])
        {
            if (m_NameStateToId.TryGetValue(name, out int state))
                byNumber[state] = actions;
            else
                Log.Error($"cant add {kind} to unknown = \"{name}\" state");
        }
        return byNumber;
    }
}
