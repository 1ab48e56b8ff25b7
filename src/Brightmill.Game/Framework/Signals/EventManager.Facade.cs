/*
 * Gives static access to the bus held in the current application's state, so callers need no
 * EventManager of their own. Each method forwards through Bus to the instance method of the same
 * kind; until Init has stored an instance, a call logs an error and does nothing else.
 */
namespace Brightmill.Game.Framework.Signals;

public sealed partial class EventManager
{
    /// <summary>The running application's bus; its absence is logged.</summary>
    internal static EventManager? Bus
    {
        get
        {
            EventManager? bus = Application.Current.State<Running>().Bus;
            if (bus is null)
                Log.Error("EventManager >>> is null");
            return bus;
        }
    }

    public static void Listen<TSignal>(object listener, Action<Dictionary<Type, object>> action)
        where TSignal : ISignal<Dictionary<Type, object>> => Bus?.Subscribe<TSignal>(listener, action);

    public static void Listen<TSignal>(object listener, Action action)
        where TSignal : ISignal => Bus?.Subscribe<TSignal>(listener, action);

    public static void Listen<TSignal, TArg>(object listener, Action<TArg> action)
        where TSignal : ISignal<TArg> => Bus?.Subscribe<TSignal, TArg>(listener, action);

    /// <summary>
    /// The ISignalKey constraint admits signals of either shape, because removal needs just the
    /// signal type and the listener.
    /// </summary>
    public static void StopListen<TSignal>(object listener)
        where TSignal : ISignalKey => Bus?.UnSubscribe<TSignal>(listener);

    public static void Trigger<TSignal>(Dictionary<Type, object> message)
        where TSignal : ISignal<Dictionary<Type, object>> => Bus?.TriggerEvent<TSignal>(message);

    public static void Trigger<TSignal>()
        where TSignal : ISignal => Bus?.TriggerEvent<TSignal>();

    public static void Trigger<TSignal, TArg>(TArg arg)
        where TSignal : ISignal<TArg> => Bus?.TriggerEvent<TSignal, TArg>(arg);

    private sealed class Running
    {
        /// <summary>
        /// Set by Init and null until then.
        /// </summary>
        public EventManager? Bus { get; set; }
    }
}
