using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Common;

/// <summary>
/// A signal of a kind's windows that carries the business shown, named once for the window that raises it and the
/// businesses that hear it.
/// </summary>
public sealed record KindSignalLink(Action<IBusinessView> Raise, Action<Node, Action<BaseBusiness>> Listen)
{
    public static KindSignalLink Of<TSignal>()
        where TSignal : ISignal<BaseBusiness> =>
        new(view => view.Raise<TSignal>(), (node, heard) => node.Listen<TSignal, BaseBusiness>(heard));
}

/// <summary>A signal of a kind's windows without a payload.</summary>
public sealed record PlainKindSignalLink(Action Raise, Action<Node, Action> Listen)
{
    public static PlainKindSignalLink Of<TSignal>()
        where TSignal : ISignal =>
        new(EventManager.Trigger<TSignal>, (node, heard) => node.Listen<TSignal>(heard));
}
