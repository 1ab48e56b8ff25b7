using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>The boost of all businesses, on the Business page's panel.</summary>
public sealed class TotalIncomePanelController(
    BusinessServices services,
    IncomeBoostData data,
    IncomePanelView view
) : IncomePanelController(services, data, services.CommonConfig.TotalBoostForAds, SkipItKey, "total_boost")
{
    public const string SkipItKey = "MainBusinessBoost";

    private BigInteger m_Profit;

    protected override bool CanOfferBoost => base.CanOfferBoost && !TutorialActivity.Current.IsStarted;

    public void UpdateInterface(BigInteger profit) => Show(view, m_Profit = profit);

    public void SecondUpdate()
    {
        UpdateTimer();
        Show(view, m_Profit);
    }

    protected override void OnStatusChanged(bool isActive) =>
        EventManager.Trigger<UpdateTotalBoostStatusSignal, bool>(isActive);
}
