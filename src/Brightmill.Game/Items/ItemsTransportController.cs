using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items;

/// <summary>The "new" badges of the shops, each shown while its balance condition holds and it was not opened since.</summary>
public sealed class ItemsTransportController
{
    private readonly NewAlertController m_NewAlertController = new();

    public void Add(string name, NewAlertDataController data, Action<bool> viewAction) =>
        m_NewAlertController.AddAlert(name, new NewAlertInfo(data, viewAction));

    public bool GetNewAlertStatus() => m_NewAlertController.IsAnyAlertActive;

    public void SecondUpdateOnCurrencyChanged() => m_NewAlertController.UpdateAlertMoneyConditionStatuses();

    public void SetSeen(string name) => m_NewAlertController.SetAlertStatusOnClick(name);
}
