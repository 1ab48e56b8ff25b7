using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Common.Views;

/// <summary>A window that the businesses of a kind take turns to show themselves in.</summary>
public interface IBusinessView : IWindowGraphics
{
    BaseBusiness? Business { get; set; }
}

public static class BusinessViewExtensions
{
    /// <summary>Triggers the signal with the business shown.</summary>
    public static void Raise<TSignal>(this IBusinessView view)
        where TSignal : ISignal<BaseBusiness>
    {
        if (view.Business is { } business)
            EventManager.Trigger<TSignal, BaseBusiness>(business);
    }
}
