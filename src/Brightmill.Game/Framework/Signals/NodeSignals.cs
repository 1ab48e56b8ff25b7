/*
 * Lets a node subscribe with itself as the listener, tying it to the bus through TieTo before the
 * subscription is added.
 */
namespace Brightmill.Game.Framework.Signals;

/// <summary>Subscriptions that end by themselves when their node is destroyed.</summary>
public static class NodeSignals
{
    public static void Listen<TSignal>(this Node node, Action action)
        where TSignal : ISignal => EventManager.Bus?.TieTo(node).Subscribe<TSignal>(node, action);

    public static void Listen<TSignal, TArg>(this Node node, Action<TArg> action)
        where TSignal : ISignal<TArg> => EventManager.Bus?.TieTo(node).Subscribe<TSignal, TArg>(node, action);

    /// <summary>
    /// The tie to the node's destruction stays and serves later subscriptions.
    /// </summary>
    public static void StopListen<TSignal>(this Node node)
        where TSignal : ISignalKey => EventManager.StopListen<TSignal>(node);
}
