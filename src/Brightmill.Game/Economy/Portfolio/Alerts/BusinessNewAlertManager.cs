/*
 * Copies the marks held by the two alert controllers to the page's two buttons, the tab and the
 * category list. SecondUpdate has both controllers recompute and then shows the result. The two
 * signals only show the marks as they stand, so the controllers have to be up to date before one
 * is raised.
 */
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Economy.Portfolio.Alerts;

/// <summary>Carries the categories' "new" marks to the list, the page's buttons and the tab.</summary>
public sealed class BusinessNewAlertManager(
    BusinessNewAlertController ordinary,
    MergeBusinessNewAlertController merge,
    BusinessView page,
    ManagedWindow<BusinessCategoriesView> list
) : Node
{
    public void SecondUpdate()
    {
        ordinary.UpdateBusinessAlerts();
        merge.UpdateBusinessAlerts();
        UpdateBusinessViews();
        UpdateMergeBusinessViews();
    }

    protected override void OnCreated()
    {
        // The list, made later, takes the marks of the moment.
        list.Wiring(view =>
        {
            view.SetAlertDatas(ordinary.AlertDatas);
            ShowListMarks(view);
        });
        this.Listen<UpdateBusinessNewAlertsViewSignal>(UpdateBusinessViews);
        this.Listen<UpdateMergeBusinessNewAlertsSignal>(UpdateMergeBusinessViews);
    }

    private void UpdateBusinessViews()
    {
        page.SetDefaultOpenBusinessNewAlertBadgeStatus(ordinary.IsAnyBusinessAvailableForPurchase);
        // The list window may not have been made yet; the wiring set up in OnCreated marks it when
        // it is.
        if (list.ViewIfMade is { } view)
            ShowListMarks(view);
        UpdateToggleNewAlertStatus();
    }

    private void ShowListMarks(BusinessCategoriesView view)
    {
        foreach ((string name, bool isOn) in ordinary.AlertStatuses)
            view.SetActiveNewAlert(name, isOn);
    }

    private void UpdateMergeBusinessViews()
    {
        page.SetMergeBusinessNewAlertBadgeStatus(merge.IsAnyBusinessAvailableForPurchase);
        merge.UpdateAlertViews();
        UpdateToggleNewAlertStatus();
    }

    /// <summary>
    /// The tab is lit while either group has a mark, so the update of each group ends here and
    /// reads the other's latest state too.
    /// </summary>
    private void UpdateToggleNewAlertStatus() =>
        page.SetToggleNewAlertBadgeStatus(
            ordinary.IsAnyBusinessAvailableForPurchase || merge.IsAnyBusinessAvailableForPurchase
        );
}
