namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>Keeps its window up with the prices while that is shown, and costs nothing while it is not.</summary>
public sealed class PriceWatcher(Action refresh) : Node
{
    public void RefreshIfShown()
    {
        if (ActiveInHierarchy)
            refresh();
    }

    protected override void OnCreated() => this.Listen<UpdateInterfaceSignal>(RefreshIfShown);

    protected override void OnEnabled() => refresh();
}
