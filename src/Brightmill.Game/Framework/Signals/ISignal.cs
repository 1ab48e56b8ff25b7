namespace Brightmill.Game.Framework.Signals;

/// <summary>
/// What every signal is: a class used only as a key of the bus, never made. A signal implements exactly one of
/// <see cref="ISignal"/> and <see cref="ISignal{TPayload}"/>, so that the compiler refuses a wrong payload.
/// </summary>
public interface ISignalKey;

/// <summary>A signal delivered without argument.</summary>
public interface ISignal : ISignalKey;

/// <summary>
/// A signal delivered with one argument; over <c>Dictionary&lt;Type, object&gt;</c> it is delivered with the argument
/// dictionary.
/// </summary>
public interface ISignal<TPayload> : ISignalKey;
