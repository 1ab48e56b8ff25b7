/*
 * Guards with a fixed answer, each with an empty config and a factory for it. The state machine
 * asks a guard only after finding a factory for its class, so even the constant true one needs its
 * factory registered.
 */
namespace Brightmill.Game.Network.Calendar.StateMachine;

public sealed class TrueTransitionConfig : ITransitionConfig;

public sealed class FalseTransitionConfig : ITransitionConfig;

public sealed class TrueTransitionPredicate : ITransitionPredicate
{
    public bool IsTransit(ITransitionConfig config) => true;
}

public sealed class FalseTransitionPredicate : ITransitionPredicate
{
    public bool IsTransit(ITransitionConfig config) => false;
}

public sealed class TrueConfigFactory : IConfigFactory
{
    public ITransitionConfig Create() => new TrueTransitionConfig();
}

public sealed class FalseConfigFactory : IConfigFactory
{
    public ITransitionConfig Create() => new FalseTransitionConfig();
}
