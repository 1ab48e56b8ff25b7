namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>A window that follows the prices while it is shown, and costs nothing while it is not.</summary>
public abstract class MarketSheet(string? titleKey = null) : Sheet(titleKey)
{
    public abstract void UpdateInterface();

    protected override void OnCreated() => this.Listen<UpdateInterfaceSignal>(UpdateIfShown);

    protected override void OnEnabled() => UpdateInterface();

    protected void UpdateIfShown()
    {
        if (ActiveInHierarchy)
            UpdateInterface();
    }
}
