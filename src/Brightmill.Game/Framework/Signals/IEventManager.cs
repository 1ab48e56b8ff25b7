namespace Brightmill.Game.Framework.Signals;

/// <summary>The signal bus. A signal is a class used as a key; delivery is immediate, on the caller's stack.</summary>
public interface IEventManager
{
    void Init();
    void Subscribe<TSignal>(object listener, Action<Dictionary<Type, object>> action)
        where TSignal : ISignal<Dictionary<Type, object>>;
    void Subscribe<TSignal>(object listener, Action action)
        where TSignal : ISignal;
    void Subscribe<TSignal, TArg>(object listener, Action<TArg> action)
        where TSignal : ISignal<TArg>;
    void UnSubscribe<TSignal>(object listener)
        where TSignal : ISignalKey;
    void TriggerEvent<TSignal>(Dictionary<Type, object> message)
        where TSignal : ISignal<Dictionary<Type, object>>;
    void TriggerEvent<TSignal>()
        where TSignal : ISignal;
    void TriggerEvent<TSignal, TArg>(TArg arg)
        where TSignal : ISignal<TArg>;

    /// <summary>Drops the signal's destroyed listeners of one shape.</summary>
    void UnsubscribeNulls<TSignal, TWrapper>()
        where TSignal : ISignalKey
        where TWrapper : IActionWrapper;
}
