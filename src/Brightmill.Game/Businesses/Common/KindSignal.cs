using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Common;

/// <summary>
/// A signal of a kind's windows that carries the business shown, named once for the window that raises it and the
/// businesses that hear it.
/// </summary>
public sealed record KindSignal(Action<IBusinessView> Raise, Action<Node, Action<BaseBusiness>> Listen)
{
    public static KindSignal Of<TSignal>()
        where TSignal : ISignal<BaseBusiness> =>
        new(view => view.Raise<TSignal>(), (node, heard) => node.Listen<TSignal, BaseBusiness>(heard));
}

/// <summary>A signal of a kind's windows without a payload.</summary>
public sealed record PlainKindSignal(Action Raise, Action<Node, Action> Listen)
{
    public static PlainKindSignal Of<TSignal>()
        where TSignal : ISignal =>
        new(EventManager.Trigger<TSignal>, (node, heard) => node.Listen<TSignal>(heard));
}
