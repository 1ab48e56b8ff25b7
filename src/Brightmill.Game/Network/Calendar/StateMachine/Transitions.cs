namespace Brightmill.Game.Network.Calendar.StateMachine;

/// <summary>What a guard is given to decide on.</summary>
public interface ITransitionConfig;

public interface IConfigFactory
{
    ITransitionConfig Create();
}

public interface ITransitionPredicate
{
    bool IsTransit(ITransitionConfig config);
}

public interface ITransitionStateAction
{
    void Execute();
}

public interface IEventState;

public sealed record EventState(string Name) : IEventState;

/// <typeparam name="TId">A state's name in the builder, its number in the machine.</typeparam>
public sealed record PredicateTransition<TId>(TId IdFrom, TId IdTo, ITransitionPredicate Predicate);

/// <summary>A state's name and the transitions that leave it.</summary>
public sealed record PairStringPredicateTransitions(
    string Key,
    IReadOnlyList<PredicateTransition<string>> PredicateTransitions
);
