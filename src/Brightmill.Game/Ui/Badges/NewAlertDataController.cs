using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Ui.Badges;

/// <summary>One entry's "new" badge, which shows while the entry is affordable and has not been looked at.</summary>
/// <param name="balanceCondition">In cents.</param>
public sealed class NewAlertDataController(
    AlertData alertData,
    DollarCurrencyController dollars,
    BigInteger balanceCondition,
    int entitiesCount
)
{
    public bool AlertStatus { get; private set; }
    public bool IsClickedAfterMoneyConditionMet => alertData.InvokedAfterConditionMet;
    public bool IsMoneyConditionMet => dollars.Value >= balanceCondition;

    public void SetAlertStatus(bool isOn) => AlertStatus = isOn;

    public void SetAlertClickConditionStatus(bool isOn) => alertData.InvokedAfterConditionMet = isOn;

    /// <summary>Records the catalogue's size. One that has grown turns the badge on until the next money refresh.</summary>
    public void UpdateAlertStatus()
    {
        if (alertData.CurrentEntitiesCount != 0 && alertData.CurrentEntitiesCount < entitiesCount)
            AlertStatus = true;
        alertData.CurrentEntitiesCount = entitiesCount;
    }
}
