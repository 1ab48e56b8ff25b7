namespace Brightmill.Game.Framework.Signals;

/// <summary>The signal bus. A signal is a class used as a key; delivery is immediate, on the caller's stack.</summary>
public interface IEventManager
{
    void Init();
    void Subscribe<TSignal>(object listener, Action<Dictionary<Type, object>> action);
    void Subscribe<TSignal>(object listener, Action action);
    void Subscribe<TSignal, TArg>(object listener, Action<TArg> action);
    void UnSubscribe<TSignal>(object listener);
    void TriggerEvent<TSignal>(Dictionary<Type, object> message);
    void TriggerEvent<TSignal>();
    void TriggerEvent<TSignal, TArg>(TArg arg);

    /// <summary>Drops the signal's destroyed listeners of one shape.</summary>
    void UnsubscribeNulls<TSignal, TWrapper>()
        where TWrapper : IActionWrapper;
}
