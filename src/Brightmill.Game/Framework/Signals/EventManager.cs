/*
 * Keeps, for each signal type, a table of listeners and their actions, and calls them when the
 * signal is triggered. Each Subscribe overload wraps its action in a record whose class stands for
 * the argument shape, and the matching TriggerEvent has Deliver call just the wrappers of that
 * shape. Init publishes the instance to the application state, from which the static methods reach
 * it. Nodes passed to TieTo are unsubscribed on destruction; other destroyed nodes are found
 * during delivery and removed by UnsubscribeNulls.
 */
namespace Brightmill.Game.Framework.Signals;

[Controller(InitMethod = nameof(Init))]
public sealed partial class EventManager : IEventManager
{
    private readonly Dictionary<Type, SlotTable<object, IActionWrapper>> m_Events = [];
    private readonly HashSet<object> m_TiedNodes = new(ReferenceEqualityComparer.Instance);

    public void Init() => Application.Current.State<Running>().Bus = this;

    public void Subscribe<TSignal>(object listener, Action<Dictionary<Type, object>> action)
        where TSignal : ISignal<Dictionary<Type, object>> =>
        Add(typeof(TSignal), new ActionWrapper(action, listener));

    public void Subscribe<TSignal>(object listener, Action action)
        where TSignal : ISignal => Add(typeof(TSignal), new ActionWrapperWithZeroArgs(action, listener));

    public void Subscribe<TSignal, TArg>(object listener, Action<TArg> action)
        where TSignal : ISignal<TArg> =>
        Add(typeof(TSignal), new ActionWrapperWithOneArgs<TArg>(action, listener));

    public void UnSubscribe<TSignal>(object listener)
        where TSignal : ISignalKey => m_Events.GetValueOrDefault(typeof(TSignal))?.Remove(listener);

    public void TriggerEvent<TSignal>(Dictionary<Type, object> message)
        where TSignal : ISignal<Dictionary<Type, object>> =>
        Deliver<TSignal, ActionWrapper>(wrapper => wrapper.Action?.Invoke(message));

    public void TriggerEvent<TSignal>()
        where TSignal : ISignal =>
        Deliver<TSignal, ActionWrapperWithZeroArgs>(wrapper => wrapper.Action?.Invoke());

    public void TriggerEvent<TSignal, TArg>(TArg arg)
        where TSignal : ISignal<TArg> =>
        Deliver<TSignal, ActionWrapperWithOneArgs<TArg>>(wrapper => wrapper.Action?.Invoke(arg));

    /// <summary>
    /// Logs the error even if it then finds nothing to remove, so Deliver calls it only after
    /// meeting a destroyed listener. Entries of another shape are reported and kept.
    /// </summary>
    public void UnsubscribeNulls<TSignal, TWrapper>()
        where TSignal : ISignalKey
        where TWrapper : IActionWrapper
    {
        if (!m_Events.TryGetValue(typeof(TSignal), out var listeners))
            return;
        Log.Error(
            $"you havent unsubscribed destroyed object in {typeof(TSignal).FullName}. I unsubscribed it for you"
        );
        foreach ((object listener, IActionWrapper wrapper) in listeners.Entries)
        {
            if (wrapper is not TWrapper)
                LogWrongShape(typeof(TSignal));
            else if (IsDestroyed(listener))
                listeners.Remove(listener);
        }
    }

    /// <summary>Ends all of the node's subscriptions when it is destroyed.</summary>
    internal EventManager TieTo(Node node)
    {
        // Add returns false for a node already tied, so the handler is attached once however many
        // signals the node listens to.
        if (m_TiedNodes.Add(node))
            node.Destroyed += () =>
            {
                m_TiedNodes.Remove(node);
                foreach (var listeners in m_Events.Values)
                    listeners.Remove(node);
            };
        return this;
    }

    private static bool IsDestroyed(object listener) => listener is Node { IsDestroyed: true };

    private static void LogWrongShape(Type signal) =>
        Log.Error($" when you trigger {signal.FullName} you passed illegal number of arguments");

    private void Add(Type signal, IActionWrapper wrapper)
    {
        // Listeners are compared by reference, so two objects that are equal by value still count
        // as two.
        if (!m_Events.TryGetValue(signal, out var listeners))
            m_Events[signal] = listeners = new(ReferenceEqualityComparer.Instance);
        object listener = wrapper.Invoker;
        // A listener holds one action per signal: a second subscription is logged and dropped,
        // even with another argument shape, and the first stays.
        if (listeners.Contains(listener))
            Log.Error(
                $"you try to subscribe on {signal.FullName} twice with object: {listener} type: {listener.GetType().FullName}"
            );
        else
            listeners[listener] = wrapper;
    }

    private void Deliver<TSignal, TWrapper>(Action<TWrapper> invoke)
        where TSignal : ISignalKey
        where TWrapper : IActionWrapper
    {
        if (!m_Events.TryGetValue(typeof(TSignal), out var listeners))
            return;
        // Set by destroyed listeners that are not tied. A tied one is skipped quietly, since its
        // Destroyed handler removes it.
        bool foundDead = false;
        foreach ((object listener, IActionWrapper wrapper) in listeners.Entries)
        {
            // An earlier action of this delivery may have unsubscribed it.
            if (!listeners.Contains(listener))
                continue;
            if (wrapper is not TWrapper shaped)
                LogWrongShape(typeof(TSignal));
            else if (IsDestroyed(listener))
                foundDead |= !m_TiedNodes.Contains(listener);
            else
                invoke(shaped);
        }
        // Cleaning up after the loop logs the error once per delivery, not once per destroyed
        // listener.
        if (foundDead)
            UnsubscribeNulls<TSignal, TWrapper>();
    }
}
