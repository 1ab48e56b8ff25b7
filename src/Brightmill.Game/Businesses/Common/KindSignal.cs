using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Common;

/// <summary>
/// A signal of a kind's windows that carries the business shown, named once for the window that raises it and the
/// businesses that hear it.
/// </summary>
public sealed class KindSignal
{
    private readonly Action<IBusinessView> m_Raise;
    private readonly Action<Node, Action<BaseBusiness>> m_Listen;

    private KindSignal(Action<IBusinessView> raise, Action<Node, Action<BaseBusiness>> listen) =>
        (m_Raise, m_Listen) = (raise, listen);

    public static KindSignal Of<TSignal>() =>
        new(view => view.Raise<TSignal>(), (node, heard) => node.Listen<TSignal, BaseBusiness>(heard));

    public void Raise(IBusinessView view) => m_Raise(view);

    public void Listen(Node node, Action<BaseBusiness> heard) => m_Listen(node, heard);
}

/// <summary>A signal of a kind's windows without a payload.</summary>
public sealed class PlainKindSignal
{
    private readonly Action m_Raise;
    private readonly Action<Node, Action> m_Listen;

    private PlainKindSignal(Action raise, Action<Node, Action> listen) =>
        (m_Raise, m_Listen) = (raise, listen);

    public static PlainKindSignal Of<TSignal>() =>
        new(EventManager.Trigger<TSignal>, (node, heard) => node.Listen<TSignal>(heard));

    public void Raise() => m_Raise();

    public void Listen(Node node, Action heard) => m_Listen(node, heard);
}
