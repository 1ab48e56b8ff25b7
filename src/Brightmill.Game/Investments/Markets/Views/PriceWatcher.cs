using Brightmill.Game.Ui.Windows;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>Keeps its window up with the prices while that is shown, and costs nothing while it is not.</summary>
public sealed class PriceWatcher(Action refresh) : ViewRefresher(refresh)
{
    protected override void OnCreated() => this.Listen<UpdateInterfaceSignal>(Changed);

    // The record shown may have changed with it.
    protected override void OnEnabled() => Changed();
}
