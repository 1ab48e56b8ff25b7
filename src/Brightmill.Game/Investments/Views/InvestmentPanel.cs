using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.Views;

/// <summary>One tab of the Invest page.</summary>
public abstract class InvestmentPanel(string titleKey) : Column(Space.Medium)
{
    public string TitleKey { get; } = titleKey;

    /// <summary>The page puts it on the panel's tab.</summary>
    public AlertBadge ToggleAlertBadge { get; } = new();

    /// <summary>The panel puts it on its way into the market.</summary>
    protected AlertBadge MarketAlertBadge { get; } = new();

    /// <summary>Binds the buttons and subscribes; called once.</summary>
    public abstract void Init();

    public void SetNewAlertBadgeStatus(bool isOn)
    {
        ToggleAlertBadge.SetActiveNewAlert(isOn);
        MarketAlertBadge.SetActiveNewAlert(isOn);
    }
}
