namespace Brightmill.Game.Framework.Signals;

/// <summary>One subscription. Its class is its shape: the arguments that the action takes.</summary>
public interface IActionWrapper
{
    object Invoker { get; }
}

public sealed record ActionWrapperWithZeroArgs(Action? Action, object Invoker) : IActionWrapper;

public sealed record ActionWrapperWithOneArgs<T>(Action<T>? Action, object Invoker) : IActionWrapper;

public sealed record ActionWrapper(Action<Dictionary<Type, object>>? Action, object Invoker) : IActionWrapper;
