namespace Brightmill.Game.Ui.Badges;

/// <param name="ViewAction">Shows or hides the entry's "new" marker.</param>
public sealed record NewAlertInfo(NewAlertDataController DataController, Action<bool>? ViewAction = null);

/// <summary>The "new" badges of one screen's entries.</summary>
/// <param name="setNewAlertStatusCallback">Told whether any entry is on, for the tab that sums them up.</param>
public sealed class NewAlertController(Action<bool>? setNewAlertStatusCallback = null)
{
    private readonly OrderedDictionary<string, NewAlertInfo> m_AlertDictionary = [];

    public bool IsAnyAlertActive => m_AlertDictionary.Values.Any(info => info.DataController.AlertStatus);

    public NewAlertController AddAlert(string name, NewAlertInfo info)
    {
        m_AlertDictionary.Add(name, info);
        return this;
    }

    /// <summary>The player opened the entry. Only an affordable one is dismissed for good.</summary>
    public void SetAlertStatusOnClick(string name)
    {
        if (!m_AlertDictionary.TryGetValue(name, out NewAlertInfo? info))
            return;
        info.DataController.SetAlertStatus(false);
        if (info.DataController.IsMoneyConditionMet)
            info.DataController.SetAlertClickConditionStatus(true);
        info.ViewAction?.Invoke(false);
        setNewAlertStatusCallback?.Invoke(IsAnyAlertActive);
    }

    public void UpdateAlertMoneyConditionStatuses()
    {
        foreach (NewAlertInfo info in m_AlertDictionary.Values)
            UpdateAlertMoneyConditionStatus(info.DataController);
        UpdateAlertBadges();
    }

    public void UpdateAlertMoneyConditionStatus(NewAlertDataController dataController) =>
        dataController.SetAlertStatus(
            !dataController.IsClickedAfterMoneyConditionMet && dataController.IsMoneyConditionMet
        );

    public void UpdateAlertBadges()
    {
        foreach (NewAlertInfo info in m_AlertDictionary.Values)
            info.ViewAction?.Invoke(info.DataController.AlertStatus);
        setNewAlertStatusCallback?.Invoke(IsAnyAlertActive);
    }
}
